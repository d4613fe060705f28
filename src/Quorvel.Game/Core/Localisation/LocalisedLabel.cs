namespace Quorvel.Game;

/// <summary>Fills the text on its object from the language table each time it is enabled.</summary>
public abstract class LocalisedLabel<TText> : Component
    where TText : class, ITextView
{
    [TextId]
    public string textID = "";

    protected TText text = null!;

    public void ReplaceText() => text.Content = LocalizedText.Instance.GetLocalisedString(textID);

    protected override void OnBuilt() => text = Require<TText>();

    protected override void OnEnable() => ReplaceText();
}
