/*
 * The constructor opens the Controls screen before each test. Choosing an action's Keyboard or Pad
 * item starts a capture, and the next accepted press becomes its binding, unless Escape or closing
 * the menu ends the capture.
 */
namespace Quorvel.Desktop.Tests;

public sealed class RebindingTests : MenuTest
{
    public RebindingTests()
    {
        Pause();
        Choose("ToOptions", "ToControls");
    }

    [Fact]
    public void AKeyMovesFromOneActionToAnotherAndResetBringsItBack()
    {
        Choose("Jump/Keyboard");
        Press(Key.S);
        // S belonged to Down, and a key serves one action here, so Down is left with none.
        Assert.Equal(("S", "None"), (LabelOf("Jump/Keyboard"), LabelOf("Down/Keyboard")));
        Assert.Equal<Binding>([Key.S, PadControl.Action1], ZovActions.Instance.Jump.Bindings);

        Choose("Reset");
        Assert.Equal(("Space", "S"), (LabelOf("Jump/Keyboard"), LabelOf("Down/Keyboard")));
    }

    [Fact]
    public void TheNewKeyJumps()
    {
        Choose("Jump/Keyboard");
        Press(Key.J);
        Press(Key.Escape);

        float floor = Player.Transform.Position.Y;
        // The key is not released, so it stays held while the player rises.
        Input.Post(InputEvent.Key(Key.J, true));
        Assert.True(Game.RunUntil(() => Player.Transform.Position.Y > floor + 0.5f, 1));
    }

    [Fact]
    public void EscapeOrClosingTheMenuCancelsACapture()
    {
        Choose("Jump/Keyboard");
        Press(Key.Escape);
        Assert.Equal(("Controls", "Space"), (OpenPanel, LabelOf("Jump/Keyboard")));

        Using = Device.Touch;
        Choose("Jump/Keyboard", "ExitButton");
        // Pressed after the menu has closed, so a capture still waiting would take it.
        Press(Key.J);
        Assert.Equal(("InGame", true), (OpenPanel, MenuPanel.inputAllowed));
        Assert.False(ZovActions.Instance.Jump.HasBinding(Key.J));
    }

    [Fact]
    public void APadRebindsButtonsAndMovesTheWheel()
    {
        Using = Device.Pad;
        Choose("Jump/Pad");
        // Plus is not accepted, so the capture goes on waiting and takes Action4.
        Press(PadControl.Plus);
        Press(PadControl.Action4);
        Assert.Equal<Binding>([Key.Space, PadControl.Action4], ZovActions.Instance.Jump.Bindings);

        Choose("Wheel/Pad");
        // One direction binds the whole stick to the wheel, and Left loses its pad binding.
        Press(PadControl.LeftStickLeft);
        Assert.Equal(("Left stick", "None"), (LabelOf("Wheel/Pad"), LabelOf("Left/Pad")));
    }
}
