namespace Quorvel.Game;

/// <summary>Marks the object that the tutorial arrow points at.</summary>
public sealed class ArrowTarget : Component;
