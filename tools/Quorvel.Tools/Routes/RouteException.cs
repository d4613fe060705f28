namespace Quorvel.Tools;

/// <summary>A line of a route that cannot be understood, or a step that did not work out.</summary>
public class RouteException(string message) : Exception(message);

/// <summary>Ends a step early. The route goes on only if its next step expects the death.</summary>
internal sealed class PlayerDiedException() : RouteException("the player died");

/// <summary>Ends a movement early: something has carried the player off to another scene.</summary>
internal sealed class SceneLeftException() : RouteException("the scene changed");
