namespace Quorvel.Game;

public partial class KeyBinder
{
    [TextId]
    private const string PressKey = "< Press any key >";

    [TextId]
    private const string PressButton = "< Press any button >";

    private static readonly Binding[] Reserved =
    [
        PadControl.Plus,
        PadControl.Minus,
        PadControl.LeftSR,
        PadControl.RightSR,
        PadControl.LeftSL,
        PadControl.RightSL,
    ];

    private bool hasCallbacks;

    private ListenOptions Options => playerAction.ListenOptions!;

    protected virtual void StartListening()
    {
        ClearCallbacks();
        Options.IncludeKeys = Options.IncludeMouseButtons = isKeyboard;
        Options.IncludePads = !isKeyboard;
        Options.BindingFound = BindingFound;
        Options.BindingAdded += BindingAccepted;
        Options.BindingRejected += BindingRejected;
        playerAction.ListenForBinding(bindingSource);
        isListening = hasCallbacks = true;
        TakeOverMenu(isKeyboard ? PressKey : PressButton);
    }

    protected void TakeOverMenu(string promptId)
    {
        ShowLabel(promptId);
        MenuPanel.inputAllowed = false;
        cursorWasVisible = Cursor.Visible;
        Cursor.Visible = false;
    }

    // The menu can be closed in mid-capture; the next key must not be bound then, nor the menus stay locked.
    protected override void OnDisable()
    {
        if (!hasCallbacks)
            return;

        ReleaseMenu();
        CancelCapture();
    }

    protected void ReleaseMenu() => (isListening, MenuPanel.inputAllowed) = (false, true);

    private bool BindingFound(InputAction action, Binding binding)
    {
        ReleaseMenu();
        if (!ZovActions.CancelsCapture(binding))
            return !Reserved.Contains(binding);

        CancelCapture();
        return false;
    }

    private void BindingAccepted(InputAction action, Binding binding)
    {
        // A control without a name cannot be shown.
        if (binding.Name == "" && lastBinding is { } shown)
            binding = shown;
        RefreshBinding(binding);
        ClearCallbacks();
        AnnounceChange(binding);
        if (GetBindingSource() is { } taken)
            ZovActions.Instance.TryClearWheelBinding(taken);
    }

    private void BindingRejected(InputAction action, Binding binding, BindingRejection reason)
    {
        RefreshBinding(bindingSource);
        ClearCallbacks();
    }

    private void CancelCapture()
    {
        RefreshBinding();
        ClearCallbacks();
        playerAction.StopListening();
    }

    private void ClearCallbacks()
    {
        hasCallbacks = false;
        Options.BindingFound = null;
        Options.BindingAdded -= BindingAccepted;
        Options.BindingRejected -= BindingRejected;
    }
}
