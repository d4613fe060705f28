namespace Quorvel.Shortcuts.Tests;

/// <summary>
/// A player who lacks one of the colours that a room's route chooses does not get through it, however they play.
/// Set QUORVEL_SEEDS to search longer; `shortcuts` searches by hand, and writes down each way through as a route.
/// </summary>
public sealed class ShortcutTests
{
    private const int SeedsAColour = 2;
    private const int SecondsASeed = 45;

    /// <param name="everyColour">
    /// Whether the player holds every other colour of the route's first line, as one who comes back after the credits
    /// does, rather than only those that the route chooses. A change that only brings something back can then be made
    /// with any spare colour, so this is the reading that catches a room that forgot to make such a change need its own.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task NoPuzzleRoomIsPassedWithoutAColourThatItsRouteChooses(bool everyColour)
    {
        int rounds = int.Parse(Environment.GetEnvironmentVariable("QUORVEL_SEEDS") ?? "1");
        string seeds = $"{SeedsAColour * rounds}";
        string[][] commands =
        [
            .. ShortcutSearch
                .RoomRoutes(HeadlessGame.GameContent())
                .SelectMany(route =>
                    route.ColoursChosen.Select(colour =>
                        (string[])
                            [
                                "shortcuts",
                                ShortcutSearch.RoomOf(route),
                                "--without",
                                $"{colour}",
                                "--seeds",
                                seeds,
                                "--seconds",
                                $"{SecondsASeed}",
                                .. everyColour ? ["--every-colour"] : Array.Empty<string>(),
                            ]
                    )
                ),
        ];

        var failures = await SideBySide.Failures(commands);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
