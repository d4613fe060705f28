namespace Quorvel.Tools;

/// <summary>A line of a route that cannot be understood, or a step that did not work out.</summary>
public class RouteException(string message) : Exception(message);
