namespace Quorvel.Desktop.Tests;

/// <summary>What must hold in every room of the shipped game.</summary>
public sealed class WholeGameTests
{
    private static readonly ContentFiles Files = HeadlessGame.GameContent();

    public static TheoryData<string> Levels => [.. LevelNames()];

    public static TheoryData<string> PuzzleRooms =>
        [.. LevelNames().Where(level => DoorsOf(level).Exists(door => door.puzzleState == Door.PuzzleState.Start))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASavedGameArrivesAliveAndStandingAtEveryDoor(string level)
    {
        foreach (int door in DoorsOf(level).Select(door => door.doorID).Distinct())
        {
            using var game = new HeadlessGame(Files);
            game.StartAt(level, door, HeadlessGame.FinishTheStory);
            game.Run(2);

            var player = GameManager.LivePlayer;
            Assert.Empty(game.Errors);
            Assert.True(
                player is { playerState: PlayerNew.PlayerState.isIdle } && player.IsGrounded(),
                $"door {door}: {player?.playerState}"
            );
            Assert.True(player!.Transform.Position.Length() < 1, $"door {door}: ended at {player.Transform.Position}");
        }
    }

    [Theory]
    [MemberData(nameof(PuzzleRooms))]
    public void APuzzleNeedsItsColoursAndCanStillBeSolvedAfterTheCredits(string level)
    {
        string routes = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes");
        var route = Route.Load(
            Assert.Single(Route.FindAll(routes), path => Path.GetFileNameWithoutExtension(path) == level)
        );
        Assert.NotNull(RoutePlayer.Play(route, new PlayOptions(Files) { WithoutColours = true }).Failure);
        if (RoutePlayer.Play(route, new PlayOptions(Files) { AfterCredits = true }).Failure is { } failure)
            Assert.Fail(failure);
    }

    private static string[] LevelNames()
    {
        using var game = new HeadlessGame(Files);
        return game.Runtime.Content.Load<LevelMap>("Levels").GetLevelNames(sort: false);
    }

    private static List<Door> DoorsOf(string level)
    {
        using var game = new HeadlessGame(Files);
        return
        [
            .. Assets
                .Load<SceneAsset>(level)
                .BuildRoots()
                .SelectMany(root => root.GetComponentsInChildren<Door>(includeInactive: true)),
        ];
    }
}
