namespace Quorvel.Engine;

/// <summary>How a voice is heard: its gain at each ear, its pitch, and whether it is held.</summary>
internal readonly record struct VoiceMix(Vector2 Ears, float Pitch, bool IsPaused);
