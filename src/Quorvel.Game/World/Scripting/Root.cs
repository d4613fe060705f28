namespace Quorvel.Game;

/// <summary>Marks the top of a group of objects.</summary>
public sealed class Root : Component;
