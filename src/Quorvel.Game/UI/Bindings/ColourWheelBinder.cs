namespace Quorvel.Game;

/// <summary>A menu item that puts the colour wheel on whichever stick the player pushes.</summary>
public sealed class ColourWheelBinder : KeyBinder
{
    [TextId]
    private const string ChooseStick = "ChooseStick";

    /// <summary>In the order of <see cref="ZovActions.InputGroup"/>.</summary>
    [TextId]
    private static readonly string[] GroupNames = ["LeftStick", "RightStick", "DPad", "Buttons", Unbound];

    private bool listenNextFrame;

    public override void RefreshBinding(Binding? binding = null) =>
        ShowLabel(GroupNames[(int)ZovActions.Instance.GetWheelBinding()]);

    public void StopListening()
    {
        Cursor.Visible = cursorWasVisible;
        listenNextFrame = false;
        ReleaseMenu();
        RefreshBinding();
    }

    protected override void StartListening()
    {
        listenNextFrame = true;
        TakeOverMenu(ChooseStick);
    }

    protected override void BindingChanged(KeyBinder sender, InputAction action, Binding binding)
    {
        if (sender != this && ZovActions.Instance.TryClearWheelBinding(binding))
            ShowLabel(Unbound);
    }

    protected override void Awake()
    {
        isKeyboard = false;
        base.Awake();
    }

    protected override void Update()
    {
        base.Update();
        if (listenNextFrame)
            (isListening, listenNextFrame) = (true, false);
        else if (isListening)
            WatchSticks(Input.ActivePad);
    }

    protected override void OnDisable()
    {
        if (isListening || listenNextFrame)
            StopListening();
    }

    private void WatchSticks(Pad pad)
    {
        if (pad[PadControl.Action2].WasPressed)
            StopListening();
        if (pad.LeftStickWasPressed)
            Take(ZovActions.InputGroup.LeftStick);
        else if (pad.RightStickWasPressed)
            Take(ZovActions.InputGroup.RightStick);
    }

    private void Take(ZovActions.InputGroup stick)
    {
        ZovActions.Instance.SetWheel(stick);
        foreach (var direction in ZovActions.ControlsOf(stick))
            AnnounceChange(direction);
        StopListening();
    }
}
