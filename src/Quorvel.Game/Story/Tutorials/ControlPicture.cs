namespace Quorvel.Game;

/// <summary>Shows the control that an action is bound to on one kind of device: a drawing of it, or else a named key.</summary>
public sealed class ControlPicture : Component
{
    private const float KeyPadding = 0.26f;

    public DeviceKind device;

    /// <summary>The first that fits is shown.</summary>
    public List<Drawing> drawings = [];
    public Sprite key = null!;
    public TextMesh label = null!;

    /// <summary>A key with a longer name is shrunk to this.</summary>
    public float widestKey = 1.1f;

    private SpriteRenderer picture = null!;
    private ZovActions.Type action;
    private Binding? shown;
    private string language = "";

    protected override void OnEnable()
    {
        picture = Object.GetComponentInChildren<SpriteRenderer>()!;
        action = Object.GetComponentInParents<TutorialIconSwitcher>()!.action;
        Show(CurrentBinding());
    }

    protected override void Update()
    {
        Binding? binding = CurrentBinding();
        if (binding != shown || language != LocalizedText.Instance.Language)
            Show(binding);
    }

    private Binding? CurrentBinding()
    {
        IReadOnlyList<Binding> bindings = ZovActions.Instance.playerActions[(int)action].Bindings;
        for (int i = 0; i < bindings.Count; i++)
        {
            if ((bindings[i].Kind == BindingKind.Pad) == (device == DeviceKind.Pad))
                return bindings[i];
        }

        return null;
    }

    private void Show(Binding? binding)
    {
        shown = binding;
        language = LocalizedText.Instance.Language;
        Sprite? drawing = drawings.Find(candidate => candidate.Fits(action, binding))?.sprite;
        picture.Sprite = drawing ?? key;
        label.Content = drawing is null ? NameOf(binding) : "";
        picture.Size = drawing is null
            ? key.Size with
            {
                X = MathF.Max(key.Size.X, label.Size.X + KeyPadding),
            }
            : Vector2.Zero;
        picture.Transform.LocalScale = new Vector3(drawing is null ? MathF.Min(1, widestKey / picture.Size.X) : 1);
    }

    private static string NameOf(Binding? binding) =>
        binding is { } bound ? LocalizedText.Instance.GetLocalisedString(bound.Name).ToSentence() : "?";

    /// <summary>A drawing for an action, a control, or that action on that control.</summary>
    public sealed class Drawing
    {
        public ZovActions.Type? action;

        /// <summary>The start of a control's name, such as "Pad:Action1" or "Pad:RightStick".</summary>
        public string control = "";
        public Sprite? sprite;

        public bool Fits(ZovActions.Type wanted, Binding? binding) =>
            (action is null || action == wanted) && $"{binding}".StartsWith(control, StringComparison.Ordinal);
    }
}
