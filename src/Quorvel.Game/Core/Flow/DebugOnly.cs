namespace Quorvel.Game;

/// <summary>Marks an object as a development aid.</summary>
public sealed class DebugOnly : Component;
