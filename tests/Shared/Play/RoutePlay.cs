namespace Quorvel.Tests;

/// <summary>The routes under tests/routes: those that go through many rooms at the top, one room's in each region's folder.</summary>
public static class RoutePlay
{
    public static readonly string Folder = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes");

    /// <summary>Names relative to <see cref="Folder"/>, of the routes of single rooms or of the others.</summary>
    public static TheoryData<string> Named(bool rooms) =>
        [
            .. Route
                .FindAll(Folder)
                .Select(path => Path.GetRelativePath(Folder, path))
                .Where(name => name.Contains(Path.DirectorySeparatorChar) == rooms),
        ];

    /// <summary>Plays a route to its end, and shows that it would fail without the colours that it uses.</summary>
    public static void PlaysToItsEndAndNeedsItsColours(string name)
    {
        Route route = Route.Load(Path.Combine(Folder, name));
        var options = new PlayOptions(HeadlessGame.GameContent());
        if (RoutePlayer.Play(route, options).Failure is { } failure)
            Assert.Fail(failure);

        if (route.ChangesColour && !route.HasIncludes)
            Assert.True(
                RoutePlayer.Play(route, options with { WithoutColours = true }).Failure is not null,
                "The route works without its colours."
            );
    }
}
