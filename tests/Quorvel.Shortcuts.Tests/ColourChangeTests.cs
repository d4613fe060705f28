namespace Quorvel.Shortcuts.Tests;

/// <summary>Every turn of the wheel that a room's route makes is needed: left out, alone or with any other, the route fails.</summary>
public sealed class ColourChangeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task NoRoomRouteReachesItsEndWithoutSomeOfItsChanges(int leftOut)
    {
        // The longest first, so that none is left to run alone at the end.
        string[][] commands =
        [
            .. Route
                .FindAll(Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes"))
                .Select(Route.Load)
                .Where(route => route.ChangesColour && !route.HasIncludes)
                .OrderByDescending(route => LeftOutChanges.Choices(route.ColourChanges.Count, leftOut).Count())
                .Select(route => (string[])["play", route.FilePath, "--without-each", $"{leftOut}"]),
        ];

        var failures = await SideBySide.Failures(commands);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
