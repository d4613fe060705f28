namespace Quorvel.Game;

/// <summary>A translated, animated interface text. It follows a change of language when it is next shown.</summary>
public sealed class GlyphraTextIDReplacer : LocalisedLabel<Text>
{
    protected override void Awake() => LocalizedText.Instance.SwapFont(text);
}
