namespace Quorvel.Routes.Tests;

/// <summary>
/// Plays every region's rooms on a screen squarer than 3:2, where the touch controls take another shape, and on one
/// wider than 16:9. <see cref="RouteTests"/> plays them at 1280x720.
/// </summary>
public sealed class ScreenShapeRouteTests
{
    private static readonly string Folder = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes");
    private static readonly Resolution[] Screens = [new(1024, 768), new(2560, 1080)];

    // A region's rooms sit in a folder beside the region's own route.
    public static TheoryData<string, int, int> Rooms =>
        [
            .. Directory
                .EnumerateDirectories(Folder)
                .Where(region => File.Exists(region + ".route"))
                .Order(StringComparer.Ordinal)
                .SelectMany(Route.FindAll)
                .SelectMany(path =>
                    Screens.Select(screen => (Path.GetRelativePath(Folder, path), screen.Width, screen.Height))
                ),
        ];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void PlaysToItsEnd(string name, int width, int height)
    {
        var options = new PlayOptions(HeadlessGame.GameContent()) { ScreenSize = new(width, height) };
        if (RoutePlayer.Play(Route.Load(Path.Combine(Folder, name)), options).Failure is { } failure)
            Assert.Fail(failure);
    }
}
