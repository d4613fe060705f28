namespace Quorvel.Tools;

/// <summary>Ends a step early. The route goes on only if its next step expects the death.</summary>
internal sealed class PlayerDiedException() : RouteException("the player died");
