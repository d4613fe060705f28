namespace Quorvel.Tools;

/// <summary>The game logged an error, which fails any route.</summary>
internal sealed class GameErrorException(string error) : RouteException($"the game logged an error: {error}");
