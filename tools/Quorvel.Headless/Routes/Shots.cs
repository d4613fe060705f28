namespace Quorvel.Tools;

/// <summary>Where a route leaves its pictures, and what draws them.</summary>
/// <param name="NewPhotographer">
/// Called at a route's first picture; what it gives is disposed of with the route's game. Drawing needs a graphics
/// device, which the route player itself does without.
/// </param>
public sealed record Shots(string Folder, Func<IPhotographer> NewPhotographer);
