namespace Quorvel.Game;

/// <summary>A prompt in the world for one action. It shows the button's sprite and keeps the binding's name in a hidden text.</summary>
public sealed class BoundActionDisplay : Component
{
    private const float IconSize = 0.12f;

    public ZovActions.Type boundAction;

    private InputAction? playerAction;
    private SpriteRenderer buttonSprite = null!;
    private TextMesh textObject = null!;
    private bool isShown;
    private bool shouldRefresh;

    public void Show()
    {
        buttonSprite.Object.SetActive(true);
        playerAction ??= ZovActions.Instance.playerActions[(int)boundAction];
        if (ZovActions.Instance.IsControllerInUse())
            NamePadControl(playerAction);
        else
            foreach (var binding in playerAction.Bindings.Where(binding => binding.Kind != BindingKind.Pad))
                textObject.Content = LabelOf(binding);
        isShown = true;
    }

    public void Hide()
    {
        buttonSprite.Object.SetActive(false);
        textObject.Object.SetActive(false);
        isShown = false;
    }

    protected override void OnBuilt()
    {
        buttonSprite = Object.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        textObject = Object.GetComponentInChildren<TextMesh>(includeInactive: true)!;
        if (!buttonSprite.IsLive() || !textObject.IsLive())
            throw new ContentException(Object.Origin, "a prompt needs a SpriteRenderer and a TextMesh below it");
    }

    protected override void Awake() => Hide();

    protected override void Update()
    {
        if (shouldRefresh && !MenuPanel.IsPaused)
        {
            shouldRefresh = false;
            Show();
        }
        else if (isShown && MenuPanel.IsPaused)
            shouldRefresh = true;
        else if (isShown)
            buttonSprite.Object.SetActive(true);
    }

    private static string LabelOf(Binding binding) =>
        LocalizedText.Instance.GetLocalisedString(binding.Name).ToSentence();

    /// <summary>The wheel takes a whole stick, so the icon of one direction gives way to the icon of all four.</summary>
    private static string? WholeGroupIcon(string name) =>
        name switch
        {
            "\u2111" => "\u219D",
            "\u210D" => "\u219F",
            "\u21F5" => "\u21A8",
            "\u21F9" => "\u21A9",
            _ => null,
        };

    private void NamePadControl(InputAction action)
    {
        foreach (var binding in action.Bindings.Where(binding => binding.Kind == BindingKind.Pad).Take(1))
        {
            textObject.CharacterSize = IconSize;
            textObject.Content =
                (boundAction == ZovActions.Type.ShowWheel ? WholeGroupIcon(binding.Name) : null) ?? LabelOf(binding);
        }
    }
}
