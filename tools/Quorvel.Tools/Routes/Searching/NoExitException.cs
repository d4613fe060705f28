namespace Quorvel.Tools;

/// <summary>The room has no door at the end of a puzzle, so it has nothing to search for.</summary>
public sealed class NoExitException(string room) : RouteException($"{room} has no exit door");
