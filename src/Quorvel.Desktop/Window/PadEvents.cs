/*
 * Opens and closes gamepads and turns their buttons and axes into input for the engine. EventPump
 * calls in here for each pad event; Attach has to open a pad before SDL reports what is done on
 * it. Buttons and axes share one scale of strength, and each stick axis is split into two
 * controls, one for each direction. Nothing is stored here: SDL keeps the open pads, and its
 * joystick id serves as the pad's number throughout.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Opens pads as they are plugged in, and passes on what they do.</summary>
internal static unsafe class PadEvents
{
    /// <summary>
    /// A pad that fails to open is only logged, and the engine is not told of it. One without a
    /// name is called "Pad".
    /// </summary>
    public static void Attach(SDL_JoystickID id)
    {
        SDL_Gamepad* pad = SDL_OpenGamepad(id);
        if (pad is null)
            Log.Warning($"A pad could not be opened: {SDL_GetError()}");
        else
            Input.Post(InputEvent.PadAttached((int)id, SDL_GetGamepadName(pad) ?? "Pad"));
    }

    public static void Detach(SDL_JoystickID id)
    {
        // Closes what Attach opened, finding the pad by its id since no pointer was kept.
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        Input.Post(InputEvent.PadDetached((int)id));
    }

    public static void Press(in SDL_GamepadButtonEvent e)
    {
        // Buttons that ControlOf does not map post nothing.
        if (ControlOf((SDL_GamepadButton)e.button) is { } control)
            Input.Post(InputEvent.Pad((int)e.which, control, e.down ? 1 : 0));
    }

    public static void Move(in SDL_GamepadAxisEvent e)
    {
        // Scales the signed 16-bit value so that 32767 becomes 1. On the left stick's X axis,
        // -16384 gives about -0.5, posted as LeftStickLeft 0.5 and LeftStickRight 0.
        float travel = e.value / (float)short.MaxValue;
        (PadControl? negative, PadControl positive) = DirectionsOf((SDL_GamepadAxis)e.axis);
        // Both directions are posted each time, so that a stick thrown from one side to the other
        // brings the side it left back to 0. Triggers have no negative side and skip this.
        if (negative is { } control)
            Input.Post(InputEvent.Pad((int)e.which, control, Math.Max(-travel, 0)));
        Input.Post(InputEvent.Pad((int)e.which, positive, Math.Max(travel, 0)));
    }

    /// <summary>
    /// SDL's Y axes grow downwards, so the negative side is up. The default arm serves the right
    /// trigger, and would take any axis not named above it.
    /// </summary>
    private static (PadControl? Negative, PadControl Positive) DirectionsOf(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (PadControl.LeftStickLeft, PadControl.LeftStickRight),
            SDL_GAMEPAD_AXIS_LEFTY => (PadControl.LeftStickUp, PadControl.LeftStickDown),
            SDL_GAMEPAD_AXIS_RIGHTX => (PadControl.RightStickLeft, PadControl.RightStickRight),
            SDL_GAMEPAD_AXIS_RIGHTY => (PadControl.RightStickUp, PadControl.RightStickDown),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (null, PadControl.LeftTrigger),
            _ => (null, PadControl.RightTrigger),
        };

    /// <summary>
    /// Face buttons are matched by their place on the pad, not by the letter printed on them. The
    /// paddles are mirrored: the first is SL on the left but SR on the right.
    /// </summary>
    private static PadControl? ControlOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadControl.Action1,
            SDL_GAMEPAD_BUTTON_EAST => PadControl.Action2,
            SDL_GAMEPAD_BUTTON_WEST => PadControl.Action3,
            SDL_GAMEPAD_BUTTON_NORTH => PadControl.Action4,
            SDL_GAMEPAD_BUTTON_START => PadControl.Command,
            SDL_GAMEPAD_BUTTON_BACK => PadControl.Minus,
            SDL_GAMEPAD_BUTTON_MISC1 => PadControl.Plus,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadControl.LeftStickButton,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadControl.RightStickButton,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftBumper,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightBumper,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DPadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DPadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DPadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DPadRight,
            SDL_GAMEPAD_BUTTON_LEFT_PADDLE1 => PadControl.LeftSL,
            SDL_GAMEPAD_BUTTON_LEFT_PADDLE2 => PadControl.LeftSR,
            SDL_GAMEPAD_BUTTON_RIGHT_PADDLE1 => PadControl.RightSR,
            SDL_GAMEPAD_BUTTON_RIGHT_PADDLE2 => PadControl.RightSL,
            _ => null,
        };
}
