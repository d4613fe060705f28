/*
 * Drives the player's key and pad bindings with raw events: a test posts them to Input, one game
 * tick handles them, and the shared ZovActions instance is then asked what it made of them. xUnit
 * builds the class anew for each test, so a bare game is made before it and disposed of after it.
 * Field initialisers run from top to bottom, so the game exists before the instance is fetched.
 */
using Group = Quorvel.Game.ZovActions.InputGroup;

namespace Quorvel.Game.Tests;

public sealed class ZovActionsTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly ZovActions actions = ZovActions.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPadsSticksCountFromSevenTenths()
    {
        // At 0.6 the stick already shows in Move, yet counts neither as a press nor as controller
        // use; 0.75 then counts as both.
        Play(InputEvent.PadAttached(1, "Pad"), InputEvent.Pad(1, PadControl.LeftStickRight, 0.6f));
        Assert.Equal((0.6f, false, false), (actions.Move.X, actions.WasRightPressed, actions.IsControllerInUse()));

        Play(InputEvent.Pad(1, PadControl.LeftStickRight, 0.75f));
        Assert.True(actions.WasRightPressed && actions.IsControllerInUse());

        Play(InputEvent.Key(Key.Space, true));
        Assert.False(actions.IsControllerInUse());
    }

    [Theory]
    [InlineData(Group.LeftStick, ZovActions.Type.Left)]
    [InlineData(Group.RightStick, ZovActions.Type.ShowWheel)]
    [InlineData(Group.Buttons, ZovActions.Type.Jump)]
    public void TheWheelTakesItsControlsFromOtherActions(Group group, ZovActions.Type loser)
    {
        string defaults = actions.Save();
        actions.SetWheel(group);
        Assert.Equal(group, actions.GetWheelBinding());
        // Assert.Single demands exactly one remaining binding, so the loser must give up its pad
        // control and keep its other one.
        Assert.NotEqual(BindingKind.Pad, Assert.Single(actions.playerActions[(int)loser].Bindings).Kind);

        string changed = actions.Save();
        actions.Reset();
        Assert.Equal(defaults, actions.Save());
        actions.Load(changed);
        Assert.Equal(group, actions.GetWheelBinding());
    }

    [Fact]
    public void TheWheelIsUnboundWholeWhenOneOfItsControlsIsTaken()
    {
        // Action4 is not part of the right stick's group, so nothing is cleared and the answer is
        // false.
        Assert.False(actions.TryClearWheelBinding(PadControl.Action4));
        Assert.Equal(Group.RightStick, actions.GetWheelBinding());

        Assert.True(actions.TryClearWheelBinding(PadControl.RightStickLeft));
        Assert.Equal(Group.None, actions.GetWheelBinding());
        Assert.True(actions.TryClearWheelBinding(null));
    }

    [Theory]
    [InlineData(Key.J, Key.J)]
    [InlineData(Key.Escape, Key.Space)] // backs out
    [InlineData(Key.LeftShift, Key.Space)] // belongs to another action
    public void ACaptureEndsWithOneKeyThatNobodyElseSees(Key pressed, Key bound)
    {
        actions.Jump.ListenForBinding();
        Play(InputEvent.Key(pressed, true));

        Assert.False(actions.Jump.IsListening);
        Assert.Equal(bound, actions.Jump.Bindings.Single(binding => binding.Kind == BindingKind.Key).Key);
        Assert.True(actions.Jump.HasBinding(PadControl.Action1));
        // The captured key must show neither as an action nor, below, as a raw key press, or
        // binding a key would also trigger it.
        Assert.DoesNotContain(actions.Actions, action => action.IsPressed);
        Assert.False(Input.Keyboard[pressed].WasPressed);
    }

    [Fact]
    public void GivingAnActionAKeyNeverCostsItThePadsButton()
    {
        // Without Space, Jump holds just its pad button, which already fills MaxBindings. The new
        // key must still be added beside it, and UnsetDuplicates takes LeftShift from Action,
        // whose pad button stays.
        actions.Jump.RemoveBinding(Key.Space);
        actions.Jump.ListenOptions = new()
        {
            MaxBindings = 1,
            IncludePads = false,
            UnsetDuplicates = true,
        };
        actions.Jump.ListenForBinding();
        Play(InputEvent.Key(Key.LeftShift, true));
        Play(InputEvent.Key(Key.LeftShift, false));

        Assert.Equal([PadControl.Action1, Key.LeftShift], actions.Jump.Bindings);
        Assert.Equal([PadControl.Action3], actions.Action.Bindings);
    }

    private void Play(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        game.Tick();
    }
}
