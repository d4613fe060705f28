/*
 * Checks that LeftOutChanges.StillPassing names the colour changes that a route can do without.
 * One route with three changes is written to a temporary folder and tried with one, then two, of
 * them left out.
 */
namespace Quorvel.Shortcuts.Tests;

public sealed class LeftOutChangeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AChangeThatTheRoomDoesNotNeedIsNamedWithItsLine()
    {
        string path = Path.Combine(folder, "a.route");
        File.WriteAllText(
            path,
            """
            start Hurdle door 0 with Aqua Purple CanUseColourWheel
            walk to 5 colour Purple after 0.1
            colour Aqua
            walk to 10
            colour Purple
            enter door 1
            """
        );
        var route = Route.Load(path);
        var options = new PlayOptions(MainRoad.Content());

        Assert.Equal(
            [$"{path}: passes with --leave-out 1, without {path}:2: walk to 5 colour Purple after 0.1"],
            LeftOutChanges.StillPassing(route, options, 1)
        );
        // Each pair holds one of the two needed changes, so only the first goes with the second.
        Assert.Equal([], LeftOutChanges.StillPassing(route, options, 2));
    }
}
