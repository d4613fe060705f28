namespace Quorvel.Game;

/// <summary>A menu item that shows one action's key or pad button and lets the player choose another.</summary>
public partial class KeyBinder : Component, ISubmitHandler, IClickHandler
{
    [TextId]
    protected const string Unbound = "None";

    public ZovActions.Type actionType;
    public bool isKeyboard;

    protected InputAction playerAction = null!;
    protected bool isListening;
    protected bool cursorWasVisible;

    private Binding? bindingSource;
    private Binding? lastBinding;
    private Text glyphra = null!;
    private Selectable selectable = null!;

    public static event Action<KeyBinder, InputAction, Binding>? OnBindingChange;

    public virtual void OnPointerClick()
    {
        if (isKeyboard)
            ListenIfSelected();
    }

    /// <summary>Return opens a keyboard item; any other way of submitting opens a pad item.</summary>
    public virtual void OnSubmit()
    {
        if (Input.Keyboard[Key.Return].WasPressed == isKeyboard)
            ListenIfSelected();
    }

    public virtual void RefreshBinding(Binding? binding = null)
    {
        lastBinding = binding;
        bindingSource = binding ?? GetBindingSource();
        if (bindingSource is { } shown)
            glyphra.Content = LocalizedText.Instance.GetLocalisedString(shown.Name).ToSentence();
        else
            ShowLabel(Unbound);
    }

    public Binding? GetBindingSource()
    {
        foreach (var binding in playerAction.Bindings)
            if ((binding.Kind != BindingKind.Pad) == isKeyboard && binding.Name != "")
                return binding;
        return null;
    }

    protected virtual void BindingChanged(KeyBinder sender, InputAction action, Binding binding)
    {
        if (sender == this || binding != bindingSource)
            return;

        ShowLabel(Unbound);
        bindingSource = GetBindingSource();
    }

    protected void AnnounceChange(Binding binding) => OnBindingChange?.Invoke(this, playerAction, binding);

    protected void ShowLabel(string textId) => glyphra.Content = LocalizedText.Instance.GetLocalisedString(textId);

    protected override void OnBuilt()
    {
        selectable = Require<Selectable>();
        glyphra =
            Object.GetComponentInChildren<Text>()
            ?? throw new ContentException(Object.Origin, "a key binder needs a Text");
    }

    protected override void Awake()
    {
        OnBindingChange += BindingChanged;
        playerAction = ZovActions.Instance.playerActions[(int)actionType];
        var options = playerAction.ListenOptions ??= new ListenOptions();
        (options.MaxBindings, options.MaxBindingsPerKind) = (1, 1);
        (options.UnsetDuplicates, options.ModifiersAreKeys) = (true, false);
    }

    // The language may have changed since it was last shown.
    protected override void OnEnable() => RefreshBinding();

    protected override void Update()
    {
        if (!isListening)
            return;

        Cursor.Visible = false;
        selectable.Select();
        MoveableMouse.SetPosition(Transform.Position.X, Transform.Position.Y);
    }

    protected override void OnDestroy() => OnBindingChange -= BindingChanged;

    private void ListenIfSelected()
    {
        if (selectable.IsSelected && !isListening)
            StartListening();
    }
}
