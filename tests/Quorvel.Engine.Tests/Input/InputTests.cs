/*
 * Checks how posted events become the state of keys, mouse, fingers and pads, tick by tick. Events
 * wait in the static Input until the engine ticks, and one that would hide an earlier change is
 * put off to a later tick. Play posts a batch and ticks once, while Watch ticks several times and
 * samples after each. The test framework makes a new instance for each test, so each has its own
 * engine and disposes it.
 */
namespace Quorvel.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestEngine engine = new("");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TwoTapsInsideOneTickAreTwoPresses()
    {
        foreach (bool down in new[] { true, false, true, false })
            Input.Post(InputEvent.Key(Key.Space, down));

        // The four events are spread over four ticks as press, release, press and release. The
        // fifth tick shows that nothing is left over.
        Assert.Equal([true, false, true, false, false], Watch(5, () => Input.Keyboard[Key.Space].WasPressed));
        Assert.False(Input.AnyKey);
    }

    [Fact]
    public void AQuickReleaseWaitsATickAndHoldsNothingElseUp()
    {
        ButtonState a = Input.Keyboard[Key.A];
        ButtonState d = Input.Keyboard[Key.D];
        Play(InputEvent.PadAttached(1, "Pad"));
        ButtonState stick = Input.ActivePad[PadControl.LeftStickRight];
        Play(
            InputEvent.Key(Key.A, true),
            InputEvent.Key(Key.A, false),
            InputEvent.Pad(1, PadControl.LeftStickRight, 1),
            InputEvent.Pad(1, PadControl.LeftStickRight, 0),
            InputEvent.Key(Key.D, true)
        );
        // The releases of A and the stick wait for the next tick so that their presses are seen,
        // but D, posted after them, must not wait too.
        Assert.Equal((true, true, true), (a.WasPressed, stick.WasPressed, d.WasPressed));

        engine.Tick();
        Assert.Equal((true, true, true), (a.WasReleased, stick.WasReleased, d.IsPressed));
    }

    [Fact]
    public void AStickTremblingAtItsThresholdHoldsNothingUp()
    {
        Play(InputEvent.PadAttached(1, "Pad"));
        ButtonState stick = Input.ActivePad[PadControl.RightTrigger];
        // The trigger crosses its threshold several times in each tick. Were each crossing given a
        // tick of its own, a queue would build up and Space would be seen later and later.
        for (int tick = 0; tick < 30; tick++)
        {
            foreach (float travel in new[] { 0.52f, 0.48f, 0.52f, 0.48f })
                Input.Post(InputEvent.Pad(1, PadControl.RightTrigger, travel));
            Input.Post(InputEvent.Key(Key.Space, down: tick % 2 == 0));
            engine.Tick();
            Assert.Equal(tick % 2 == 0, Input.Keyboard[Key.Space].WasPressed);
        }

        Play(InputEvent.Pad(1, PadControl.RightTrigger, 0.2f));
        // A second tick lets through a release that was put off.
        Play();
        Assert.Equal((false, 0.2f), (stick.IsPressed, stick.Value));
    }

    [Fact]
    public void AClickIsSeenWhereItWasMade()
    {
        Play(
            InputEvent.MouseMove(new(10, 20)),
            InputEvent.MouseButton(MouseControl.LeftButton, true),
            InputEvent.MouseMove(new(500, 20))
        );

        Assert.True(Input.Mouse[MouseControl.LeftButton].WasPressed);
        // The later move must wait, or the click would seem to have been made at 500.
        Assert.Equal(new Vector2(10, 20), Input.Mouse.Position);
    }

    [Fact]
    public void AQuickFingerBeginsEndsAndIsGone()
    {
        Input.Post(InputEvent.Finger(0, FingerPhase.Began, default));
        Input.Post(InputEvent.Finger(0, FingerPhase.Ended, default));
        Input.Post(InputEvent.Finger(0, FingerPhase.Began, default));

        // The same finger number comes down twice, and Single shows that the ended touch does not
        // stay beside the new one. The last touch is never lifted, so it turns Stationary.
        Assert.Equal(
            [FingerPhase.Began, FingerPhase.Ended, FingerPhase.Began, FingerPhase.Stationary],
            Watch(4, () => Input.Fingers.Single().Phase)
        );
        Assert.Equal(DeviceKind.Touch, Input.DeviceInUse);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        Play(
            InputEvent.Key(Key.D, true),
            InputEvent.MouseButton(MouseControl.LeftButton, true),
            InputEvent.Finger(0, FingerPhase.Began, default),
            InputEvent.PadAttached(1, "Pad"),
            InputEvent.Pad(1, PadControl.LeftStickRight, 1)
        );

        Play(InputEvent.FocusLost);
        // A canceled finger is still listed for one tick, so that its holder can see it go.
        Assert.Equal(FingerPhase.Canceled, Input.Fingers.Single().Phase);
        Play();
        Assert.False(Input.AnyKey);
        Assert.Equal(0, Input.ActivePad[PadControl.LeftStickRight].Value);
    }

    [Fact]
    public void ThePadUsedLastIsActiveUntilItIsUnplugged()
    {
        Play(InputEvent.PadAttached(1, "First"), InputEvent.PadAttached(2, "Second"));
        // A travel of 0.15 is too slight to make a pad the active one, and it still reads as 0
        // once Action1 has done so.
        Play(InputEvent.Pad(2, PadControl.LeftStickLeft, 0.15f));
        Assert.Equal(("First", DeviceKind.Keyboard), (Input.ActivePad.Name, Input.DeviceInUse));

        Play(InputEvent.Pad(2, PadControl.Action1, 1));
        Assert.Equal(("Second", DeviceKind.Pad), (Input.ActivePad.Name, Input.DeviceInUse));
        Assert.Equal(0, Input.ActivePad[PadControl.LeftStickLeft].Value);

        // The press from the pad just unplugged, in the same batch, must be dropped and not passed
        // to the first pad.
        Play(InputEvent.PadDetached(2), InputEvent.Pad(2, PadControl.Action2, 1));
        Assert.Equal("First", Input.ActivePad.Name);
        Assert.False(Input.ActivePad.AnyIsPressed);
    }

    [Fact]
    public void AHeldButtonRepeatsButAFlickDoesNot()
    {
        Play(InputEvent.PadAttached(1, "Pad"), InputEvent.Pad(1, PadControl.DPadLeft, 1));
        ButtonState left = Input.ActivePad[PadControl.DPadLeft];
        left.RepeatDelay = 0.1f;

        // The first 20 ticks, a third of a second, pass without a repeat. After that a delay of
        // 0.1 seconds is 6 ticks, which gives 10 repeats in 60.
        Assert.DoesNotContain(true, Watch(20, () => left.WasRepeated));
        Assert.Equal(10, Watch(60, () => left.WasRepeated).Count(repeated => repeated));
    }

    private void Play(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        engine.Tick();
    }

    /// <summary>
    /// The spread runs the lazy query at once, so the ticks have all passed when the list is
    /// returned. Events posted before the call show in its first entry.
    /// </summary>
    private List<T> Watch<T>(int ticks, Func<T> look) =>
        [
            .. Enumerable
                .Range(0, ticks)
                .Select(_ =>
                {
                    engine.Tick();
                    return look();
                }),
        ];
}
