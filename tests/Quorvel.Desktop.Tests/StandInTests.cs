/*
 * Checks that keys, mouse and pad can run, aim, push, talk and press the overlay's buttons. Each
 * test enters a scene, posts raw events through Play or Input.Post, lets ticks pass, and reads the
 * same shared state that the touch controls set. A key or button stays down until its release is
 * posted or focus is lost, so the order of Down and Up is part of what is tested.
 */
namespace Quorvel.Desktop.Tests;

public sealed class StandInTests : RoomTest
{
    private static readonly InputEvent Click = InputEvent.MouseButton(MouseControl.LeftButton, true);
    private static readonly InputEvent Unclick = InputEvent.MouseButton(MouseControl.LeftButton, false);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void RunningAndAimingWorkTogetherAfterTheWindowIsResized(int width, int height)
    {
        Enter("Yard");
        (Game.Runtime.Display.Width, Game.Runtime.Display.Height) = (width, height);
        Play();
        Play(Down(Key.D), Down(Key.Space));

        // The aim is measured from the player's place on the screen, not from a fixed pixel, so
        // one offset picks Lime at each window size. It points left while the run goes right.
        Vector2 player = CameraMain.Camera!.WorldToScreen(Player.Transform.Position).XY();
        Play(InputEvent.MouseMove(player + new Vector2(-60, 60)), Click);
        Assert.Equal((ZovColorNames.Lime, Vector2.UnitX, true), (Background, Joystick.inputJoystick, Cursor.Visible));

        // D, Space and the mouse button are still down and get no release, so the loss of focus
        // alone must let go of them.
        Play(InputEvent.FocusLost);
        Assert.Empty(Input.Fingers);
        Assert.Equal((false, Vector2.Zero), (WheelIsOpen, Joystick.inputJoystick));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HoldingThePushOnASquareScreenLeavesTheWheelShut(bool byPad)
    {
        Enter("Yard");
        (Game.Runtime.Display.Width, Game.Runtime.Display.Height) = (1024, 768);
        Play(InputEvent.PadAttached(1, "Pad"), Down(Key.D));
        Assert.True(Game.RunUntil(() => ZibWasHere.zib.estaticoEmpujar, limitSeconds: 2));
        // The colour is kept because an unchanged one shows that the press picked nothing on the
        // wheel.
        ZovColorNames before = Background;

        Play(Up(Key.D), byPad ? InputEvent.Pad(1, PadControl.Action3, 1) : Down(Key.LeftShift));
        Game.Run(1);
        Assert.Equal((true, false, before), (ZibWasHere.zib.botonAccion3Pulsado, WheelIsOpen, Background));
    }

    /// <summary>
    /// Blue belongs to the diagonal and Purple to right alone. Keys released one just after the
    /// other count as one release, but 0.3 seconds on the right key alone is a new choice.
    /// </summary>
    [Theory]
    [InlineData(0, ZovColorNames.Blue)]
    [InlineData(0.3f, ZovColorNames.Purple)]
    public void ADiagonalSurvivesAnUnevenRelease(float lingers, ZovColorNames colour)
    {
        Enter("Yard");
        Play(Down(Key.UpArrow), Down(Key.RightArrow));
        Play(Up(Key.UpArrow));
        Game.Run(lingers);
        Play(Up(Key.RightArrow));

        Assert.Equal((colour, false), (Background, WheelIsOpen));
    }

    [Fact]
    public void WithTheWheelOpenTheRunGoesOnSmoothly()
    {
        Enter("Porch");
        Play(Down(Key.D));
        Game.Run(0.4f);
        Play(Down(Key.UpArrow));

        // A physics step comes only every 17 ticks now, but the picture moves in each one.
        for (int tick = 0; tick < 60; tick++)
        {
            // At 3.6 units a second and a time scale of 0.06, each tick must move the picture
            // 0.0036. Drawn only at physics steps, it would stand still and then jump by 0.06.
            float before = Player.Transform.Position.X;
            Game.Tick();
            Assert.Equal(3.6 * 0.06 / 60, Player.Transform.Position.X - before, 0.0005);
        }
    }

    [Fact]
    public void AStickThatSpringsBackKeepsItsColour()
    {
        Enter("Yard");
        Play(InputEvent.PadAttached(1, "Pad"), InputEvent.Pad(1, PadControl.RightStickLeft, 1));
        // The stick swings past its centre to half travel on the other side, and that must not
        // replace the colour picked on the left.
        Play(InputEvent.Pad(1, PadControl.RightStickLeft, 0), InputEvent.Pad(1, PadControl.RightStickRight, 0.5f));
        Play(InputEvent.Pad(1, PadControl.RightStickRight, 0));

        Assert.Equal((ZovColorNames.Yellow, false), (Background, WheelIsOpen));
    }

    [Fact]
    public void ReboundKeysTakeOver()
    {
        Enter("Yard");
        ZovActions.Instance.Left.ListenForBinding(replacing: Key.A);
        // This tap is used up as the new binding. Its release makes the next press a fresh one,
        // which must now run left and no longer aim.
        Play(Down(Key.LeftArrow), Up(Key.LeftArrow));

        Play(Down(Key.LeftArrow));
        Assert.Equal((-Vector2.UnitX, false), (Joystick.inputJoystick, WheelIsOpen));
    }

    [Fact]
    public void AHeldPressEntersADoorWithoutAJumpAndOnlyOnce()
    {
        Enter("Gallery", door: 0);
        float height = Player.Transform.Position.Y;
        Input.Post(Down(Key.Space));

        // Space is never released. False means that the height never strayed in four seconds, and
        // still being in the Porch afterwards shows that the held press did not go through a
        // second door.
        Assert.False(Game.RunUntil(() => Math.Abs(Player.Transform.Position.Y - height) > 0.05f, limitSeconds: 4));
        Assert.Equal("Porch", Scenes.Active.Name);
    }

    [Fact]
    public void AHeldJumpThatLandsAtADoorDoesNotEnterIt()
    {
        Enter("Gallery", door: 0);
        Play(Down(Key.A), Down(Key.Space));
        Assert.False(Player.IsGrounded());
        Play(Up(Key.A));
        Game.Run(3);

        // Without a live door underfoot at the landing, staying in the Gallery would prove
        // nothing.
        Assert.True(Player.door.IsLive() && Player.IsGrounded());
        Assert.Equal("Gallery", Scenes.Active.Name);
    }

    [Fact]
    public void OnePressDoesOneThingInATalk()
    {
        Enter("Workshop");
        Speech miner = Scenes.FindFirst<Speech>()!;
        Input.Post(Down(Key.D));
        Game.RunUntil(() => miner.CurrentState == Speech.State.WaitingToStart);
        Play(Up(Key.D));

        // The first press starts the talk and the second shows the whole line. Neither puts it away.
        Play(Down(Key.Space), Up(Key.Space), Down(Key.Space));
        // Space is still held from the last event, so two seconds without a change also show that
        // holding does not move the talk on.
        Assert.False(Game.RunUntil(() => miner.CurrentState != Speech.State.Speaking, limitSeconds: 2));

        Play(Up(Key.Space), Down(Key.Space));
        Assert.Equal(Speech.State.GoingToNextLine, miner.CurrentState);
    }

    [Fact]
    public void TheMousePressesTheOverlaysButtonsWithoutOpeningTheWheel()
    {
        Enter("Yard");
        Play(InputEvent.MouseMove(CentreOf("MainButton")), Click);
        Assert.Equal((false, false), (Player.IsGrounded(), WheelIsOpen));

        Play(Unclick, InputEvent.MouseMove(CentreOf("PauseButton")), Click, Unclick);
        Game.Run(1);
        Assert.True(MenuPanel.IsPaused);

        Play(InputEvent.MouseMove(CentreOf("ExitButton")), Click);
        Game.Run(1);
        Assert.Equal((false, false), (MenuPanel.IsPaused, WheelIsOpen));
    }

    private static InputEvent Down(Key key) => InputEvent.Key(key, down: true);

    private static InputEvent Up(Key key) => InputEvent.Key(key, down: false);
}
