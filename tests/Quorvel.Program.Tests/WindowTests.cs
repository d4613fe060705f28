/*
 * Feeds SDL events through the real pump into a running room and checks what the game makes of
 * them. The constructor sets SDL's hints, opens the window on the game's display, joins the pump
 * to it and enters a room. Tests then change a virtual pad or push events into SDL's queue, and
 * call Pump to deliver them and let the game play before they assert. The last test leaves input
 * aside and follows saved options to the window.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Program.Tests;

/// <summary>The real window and event pump on the system's off-screen driver, with a virtual pad and finger.</summary>
public sealed unsafe class WindowTests : RoomTest
{
    private readonly GameWindow window;

    // Stands for a trackpad that the system lists among its touch devices.
    private static readonly SDL_TouchID Trackpad = (SDL_TouchID)77;

    private readonly EventPump events;

    public WindowTests()
    {
        // SDL reads these hints as it starts up, so they must come before the window is made.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        // An off-screen window may never have the focus, without which SDL would hold back the
        // pad's events.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // Keeps SDL from turning an interrupt into a quit event, so that the test run can still be
        // stopped.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        window = new GameWindow(
            Game.Runtime.Display,
            new WindowOptions(new(800, 450), FullScreen: false, VSync: false)
        );
        // The filter refuses the trackpad's touches and lets those of other devices through as
        // fingers.
        events = new EventPump(window, device => device != Trackpad);
        Enter("Yard");
    }

    public override void Dispose()
    {
        // The window uses the game's display, so it goes before the game does.
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APadPluggedInPlaysUntilItIsPulledOut()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        // SDL finds a joystick by its id only once it has been opened, which happens as the pump
        // handles the plugging in.
        Pump();
        SDL_Joystick* pad = SDL_GetJoystickFromID(id);
        void Tilt(SDL_GamepadAxis axis, float travel)
        {
            // Travel runs from -1 to 1, so 0.15 becomes 4915 of 32767.
            SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)(travel * short.MaxValue));
            Pump();
        }

        // SDL's vertical axis points down, so -1 is up. The sideways 0.15 must vanish in the dead
        // zone, or the result wouldn't be exactly UnitY.
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -1);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0.15f);
        Assert.Equal(Vector2.UnitY, Joystick.inputJoystick);

        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0.5f);
        // Half a tilt comes out as half: the dead zone drops small values without rescaling the
        // larger ones.
        Assert.Equal(0.5, Joystick.inputJoystick.X, 0.01);

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, 1);
        // The south button has made the player jump, and the right stick, pulled down, has opened
        // the wheel and chosen Red.
        Assert.Equal((false, ZovColorNames.Red, true), (Player.IsGrounded(), Background, WheelIsOpen));

        // Both sticks are still tilted here, so unplugging itself has to centre the movement and
        // close the wheel.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Equal((Vector2.Zero, false), (Joystick.inputJoystick, WheelIsOpen));
    }

    [Fact]
    public void ARealFingerPassesStraightThrough()
    {
        Vector2 button = CentreOf("MainButton");
        // Both events wait in the queue for one Pump, so a tap that begins and ends between two
        // ticks must still jump and leave no finger behind. Touch positions are fractions from the
        // top, hence the flip: a centre at 90 of 450 from the bottom becomes 0.8.
        foreach (SDL_EventType type in new[] { SDL_EventType.SDL_EVENT_FINGER_DOWN, SDL_EventType.SDL_EVENT_FINGER_UP })
        {
            var tap = new SDL_Event
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)0x1234_5678_9ABC,
                    x = button.X / Screen.Width,
                    y = 1 - button.Y / Screen.Height,
                },
            };
            // SDL copies the event, so the local may go out of scope.
            SDL_PushEvent(&tap);
        }
        Pump();

        Assert.Equal((false, DeviceKind.Touch, 0), (Player.IsGrounded(), Input.DeviceInUse, Input.Fingers.Count));
    }

    [Fact]
    public void ATrackpadTapIsTheSystemsClickAndNoFingerBeside()
    {
        // The pad's finger lies on its lower left, where the screen has the movement stick; the system clicks the pause.
        Vector2 pause = CentreOf("PauseButton");
        // Mouse positions are in pixels from the top, unlike the fractions of a touch.
        var click = new SDL_Event
        {
            button = new()
            {
                x = pause.X,
                y = Screen.Height - pause.Y,
                button = 1,
            },
        };
        // The click falls between the finger's down and up, so a finger let through would be held
        // while the mouse acts.
        foreach (
            var type in new[]
            {
                SDL_EventType.SDL_EVENT_FINGER_DOWN,
                SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                SDL_EventType.SDL_EVENT_FINGER_UP,
            }
        )
        {
            var e = type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP
                ? new SDL_Event
                {
                    tfinger = new()
                    {
                        type = type,
                        touchID = Trackpad,
                        x = 0.1f,
                        y = 0.9f,
                    },
                }
                : click with
                {
                    button = click.button with
                    {
                        type = type,
                        down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                    },
                };
            SDL_PushEvent(&e);
        }
        Pump();
        Game.Run(0.3f);

        // A centred stick shows that the finger was dropped, and the pause that the click still
        // got through.
        Assert.Equal(
            (true, DeviceKind.Mouse, Vector2.Zero),
            (MenuPanel.IsPaused, Input.DeviceInUse, Joystick.inputJoystick)
        );
    }

    [Fact]
    public void TheWindowFollowsTheOptionsOnceTheyAreSaved()
    {
        using var link = new OptionsLink(window, Game.Runtime.Display);
        SaveLoadManager save = SaveLoadManager.Instance;
        // Updates once before the change, so that the next update could notice the difference and
        // must still leave the window at 800 wide.
        link.Update();
        (save.ScreenWidth, save.ScreenHeight) = (960, 540);
        link.Update();
        Assert.Equal(800, Screen.Width);
        Assert.Contains(new Resolution(800, 450), Screen.Resolutions);

        save.SaveOptions();
        // No update comes between, so saving itself has to resize the window.
        Assert.Equal((960, 540), (Screen.Width, Screen.Height));

        save.SetOption(SaveLoadManager.Options.Fullscreen, true);
        save.SaveOptions();
        // In full screen the stored size is the desktop's, not the 960 by 540 saved before.
        Assert.Equal((true, window.DesktopSize), (Screen.IsFullScreen, WindowOptions.Stored.Size));
    }

    /// <summary>
    /// Input has no effect on the game until this runs, so call it after each change to the pad and
    /// after pushing events.
    /// </summary>
    private void Pump()
    {
        Assert.True(events.Pump());
        Play();
    }
}
