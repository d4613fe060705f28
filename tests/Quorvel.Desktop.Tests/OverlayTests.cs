/*
 * Posts finger events at the on-screen sticks and buttons and checks what the game makes of them.
 * Each test enters a scene first, then hands events to Play and reads the outcome from shared
 * state: Joystick.inputJoystick, Background, WheelIsOpen or the overlay in ZibWasHere.zib. Drag
 * leaves its finger down, so the finger's number ties later events to the stick it holds.
 */
namespace Quorvel.Desktop.Tests;

public sealed class OverlayTests : RoomTest
{
    [Theory]
    [InlineData(FingerPhase.Ended)]
    [InlineData(FingerPhase.Canceled)]
    public void TheSticksLetGoWhereverTheirFingersLift(FingerPhase lift)
    {
        Enter("Yard");
        Drag(0, CentreOf("MoveKnob"), new Vector2(-30, 0));
        Drag(1, CentreOf("ColourKnob"), new Vector2(0, -30));
        Assert.Equal((-Vector2.UnitX, ZovColorNames.Red), (Joystick.inputJoystick, Background));

        // A third finger comes and goes without disturbing them.
        Play(InputEvent.Finger(2, FingerPhase.Began, new(900, 600)), InputEvent.Finger(2, lift, new(900, 600)));
        Assert.True(WheelIsOpen);

        // The lifts come at places unrelated to the knobs, so each stick must know its finger by
        // number.
        Play(InputEvent.Finger(0, lift, new(1200, 700)), InputEvent.Finger(1, lift, new(10, 700)));
        Assert.Equal((Vector2.Zero, false), (Joystick.inputJoystick, WheelIsOpen));
    }

    [Fact]
    public void TheSticksShowOnlyToSomeoneWhoTouchesAndFadeWhenIdle()
    {
        Enter("Yard");
        var group = Scenes.Find("MoveStick")!.Require<CanvasGroup>();
        var knob = Scenes.Find("MoveKnob")!.Require<Image>();
        Play(InputEvent.Key(Key.D, true));
        Assert.Equal(0, group.Alpha);

        Play(
            InputEvent.Key(Key.D, false),
            InputEvent.Finger(0, FingerPhase.Began, new(600, 600)),
            InputEvent.Finger(0, FingerPhase.Ended, new(600, 600))
        );
        Game.Run(1);
        // What is seen is the product of the group's and the knob's alpha, so full strength needs
        // both at 1.
        Assert.Equal(1, group.Alpha * knob.Colour.A, 0.01);
        Game.Run(6);
        Assert.Equal(0.1, knob.Colour.A, 0.01);
    }

    [Fact]
    public void DuringATalkOnlyTheMainButtonAnswers()
    {
        Enter("Yard");
        ZibWasHere overlay = ZibWasHere.zib;
        Player.DisablePlayer(true);
        overlay.enConversacion = true;
        // A tick with no events lets the overlay take up the talk state, set by hand here, before
        // the fingers land.
        Play();

        Play(
            InputEvent.Finger(0, FingerPhase.Began, CentreOf("MainButton")),
            InputEvent.Finger(1, FingerPhase.Began, CentreOf("PauseButton"))
        );
        Assert.Equal(
            (true, false, false),
            (overlay.botonAccion1Pulsado, overlay.botonAccionPausePulsado, MenuPanel.IsPaused)
        );
    }

    [Fact]
    public void APanelsOwnStickIsRoundAndSpringsBack()
    {
        Enter("Yard");
        var stick = (
            (Template)
                Game.Runtime.Content.Bind(
                    Yaml.Parse(
                        """
                        Canvas:
                        children:
                          - name: Area
                            RectTransform: { pivot: [0, 0], size: [90, 90] }
                            Image:
                            Script_Joystick: { Joystick: Knob, Joystick_Space: . }
                            children: [{ name: Knob, RectTransform: , Image: }]
                        """,
                        "stick.yaml"
                    ),
                    typeof(Template)
                )!
        ).Instantiate().GetComponentInChildren<Script_Joystick>()!;

        // The area is 90 wide, so 44 each way from the centre nearly reaches its corner. A round
        // stick still gives length 1, about (0.707, 0, -0.707), with the screen's y turned into z.
        Drag(0, CentreOf("Area"), new Vector2(44, -44));
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(1, 0, -1)), stick.InputDirection), 0.001);

        Play(InputEvent.Finger(0, FingerPhase.Ended, default));
        Assert.Equal(Vector3.Zero, stick.InputDirection);
    }

    private void Drag(int finger, Vector2 from, Vector2 by) =>
        Play(
            InputEvent.Finger(finger, FingerPhase.Began, from),
            InputEvent.Finger(finger, FingerPhase.Moved, from + by)
        );
}
