namespace Quorvel.Game;

/// <summary>A translated text in the world. It follows a change of language when it is next shown.</summary>
public sealed class TextMeshIDReplacer : LocalisedLabel<TextMesh>;
