namespace Quorvel.Game;

/// <summary>A marker with no behaviour.</summary>
public sealed class SceneAudioModifier : Component;
