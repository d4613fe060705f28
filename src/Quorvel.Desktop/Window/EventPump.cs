/*
 * Polls SDL's queue and turns its events into input for the engine. Pump takes events one by one
 * and Handle picks the action by type: keys, mouse and fingers are posted from here, while pad
 * events go to PadEvents, which posts its own. Positions change on the way from SDL's, which count
 * downwards, to the engine's pixels, which count upwards. The finger list lasts from one call to
 * the next, so a finger keeps its number from touching down until it lifts, is cancelled or the
 * window loses focus.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Hands the system's events to the engine.</summary>
/// <param name="isScreen">Whether a touch device lies on the screen; by default, what the system says.</param>
public sealed unsafe class EventPump(GameWindow window, Func<SDL_TouchID, bool>? isScreen = null)
{
    /// <summary>
    /// In this initialiser the name means the constructor's parameter; in the methods it means this
    /// field, which is not null even when the caller passes nothing.
    /// </summary>
    private readonly Func<SDL_TouchID, bool> isScreen = isScreen ?? IsScreen;

    // The system's finger ids are arbitrary; a finger's place in this list is the id that the engine sees.
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    /// <summary>Empties the system's queue. Returns false once the player has closed the window.</summary>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Returns at once, so events queued behind the closing one stay unhandled.
            if (e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;

            Handle(e);
        }
        return true;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A Key has the number of its SDL scancode, so the cast is the whole translation.
            // Held-key repeats, and scancodes that Key does not define, match no case and are
            // dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && Enum.IsDefined((Key)e.key.scancode):
                Input.Post(InputEvent.Key((Key)e.key.scancode, e.key.down));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(InputEvent.MouseMove(window.ToPixels(e.motion.x, e.motion.y)));
                break;
            // The pointer is moved first, so that the press lands where the click was made even if
            // no motion event came before it.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ControlOf(e.button.Button) is { } button:
                Input.Post(InputEvent.MouseMove(window.ToPixels(e.button.x, e.button.y)));
                Input.Post(InputEvent.MouseButton(button, e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(InputEvent.Scroll(e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, FingerPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, FingerPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, FingerPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, FingerPhase.Canceled);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                PadEvents.Attach(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                PadEvents.Detach(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                PadEvents.Press(e.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                PadEvents.Move(e.gaxis);
                break;
            // The window is created hidden and shown later, so the shown event fills the labels at
            // the start, without a change of layout.
            case SDL_EVENT_KEYMAP_CHANGED or SDL_EVENT_WINDOW_SHOWN:
                ReadKeyLabels();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // With the slots emptied, a finger still down is ignored when it moves or lifts,
                // until it touches down anew.
                Input.Post(InputEvent.FocusLost);
                fingers.Clear();
                break;
        }
    }

    private void Touch(in SDL_TouchFingerEvent e, FingerPhase phase)
    {
        // A trackpad's touches are where they lie on the pad, not on the screen, and the system already moves and
        // clicks the mouse for them. As fingers they would land at random on the sticks and buttons.
        if (!isScreen(e.touchID))
            return;

        // The device is part of the match, as a finger is known by both ids. A finger without a
        // slot gives -1, and only Began may then go on to take one.
        int id = fingers.IndexOf((e.touchID, e.fingerID));
        if (id < 0 && phase != FingerPhase.Began)
            return;

        if (id < 0)
        {
            // The first free slot is reused and the list grows only when none is free. If fingers
            // hold 0 and 1 and the first lifts, the other stays 1 and the next to land becomes 0.
            if (!fingers.Contains(null))
                fingers.Add(null);
            id = fingers.IndexOf(null);
        }

        // A finger that ends frees its slot here, but its last event still carries the number it
        // had.
        fingers[id] = phase is FingerPhase.Ended or FingerPhase.Canceled ? null : (e.touchID, e.fingerID);
        // SDL gives a finger's place as a fraction of the window, from the top. On a screen 720
        // high, y = 0.25 becomes 0.75 * 720 = 540 from the bottom.
        Input.Post(InputEvent.Finger(id, phase, new Vector2(e.x * Screen.Width, (1 - e.y) * Screen.Height)));
    }

    /// <summary>
    /// Only the two indirect kinds are refused, so a device whose type SDL cannot tell counts as a
    /// screen.
    /// </summary>
    private static bool IsScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device)
            is not (
                SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE
            );

    private static void ReadKeyLabels()
    {
        Input.Keyboard.Labels.Clear();
        foreach (Key key in Enum.GetValues<Key>())
        {
            // Asks what each key position types with no modifier. The position of Q on a US board
            // gives 'a' on a French one, hence the label "A". Keys that give no plain letter have
            // no entry after the Clear above.
            uint symbol = (uint)SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, false);
            if (symbol is >= 'a' and <= 'z')
                Input.Keyboard.Labels[key] = char.ToUpperInvariant((char)symbol).ToString();
        }
    }

    private static MouseControl? ControlOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseControl.LeftButton,
            SDLButton.SDL_BUTTON_RIGHT => MouseControl.RightButton,
            SDLButton.SDL_BUTTON_MIDDLE => MouseControl.MiddleButton,
            SDLButton.SDL_BUTTON_X1 => MouseControl.BackButton,
            SDLButton.SDL_BUTTON_X2 => MouseControl.ForwardButton,
            _ => null,
        };
}
