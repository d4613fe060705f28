namespace Quorvel.Shortcuts.Tests;

/// <summary>
/// A player who lacks one of the colours that a room's route chooses does not get through it, however they play.
/// Set QUORVEL_SEEDS to search longer; `shortcuts` searches by hand, and writes down each way through as a route.
/// </summary>
public sealed class ShortcutTests
{
    private const int SeedsAColour = 2;
    private const int SecondsASeed = 45;

    [Fact]
    public async Task NoPuzzleRoomIsPassedWithoutAColourThatItsRouteChooses()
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
                            ]
                    )
                ),
        ];

        var failures = await SideBySide.Failures(commands);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
