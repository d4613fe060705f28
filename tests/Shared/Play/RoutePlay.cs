namespace Quorvel.Desktop.Tests;

/// <summary>Plays every route under tests/routes.</summary>
public sealed class RouteTests
{
    private static readonly string Folder = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes");

    public static TheoryData<string> Routes =>
        [.. Route.FindAll(Folder).Select(path => Path.GetRelativePath(Folder, path))];

    [Theory]
    [MemberData(nameof(Routes))]
    public void PlaysToItsEndAndNeedsItsColours(string name)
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
