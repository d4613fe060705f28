namespace Quorvel.Game;

/// <summary>A translated interface text. It follows a change of language at once.</summary>
public sealed class TextIDReplacer : LocalisedLabel<Text>
{
    protected override void Awake() => LocalizedText.Instance.SwapFont(text);
}
