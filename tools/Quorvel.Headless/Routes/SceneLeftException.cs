namespace Quorvel.Tools;

/// <summary>Ends a movement early: something has carried the player off to another scene.</summary>
internal sealed class SceneLeftException() : RouteException("the scene changed");
