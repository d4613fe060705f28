/*
 * Checks the shipped rooms in two ways: a saved game must arrive standing at each door, and a
 * puzzle's route must fail without colours but pass after the credits. DoorsOf supplies the door
 * numbers for the first and picks out the puzzle rooms for the second.
 */
namespace Quorvel.WholeGame.Tests;

/// <summary>What must hold in every room of the shipped game.</summary>
public sealed class WholeGameTests
{
    private static readonly ContentFiles Files = GameLevels.Files;

    public static TheoryData<string> Levels => GameLevels.All;

    public static TheoryData<string> PuzzleRooms =>
        [
            .. GameLevels
                .Names()
                .Where(level => DoorsOf(level).Exists(door => door.puzzleState == Door.PuzzleState.Start)),
        ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASavedGameArrivesAliveAndStandingAtEveryDoor(string level)
    {
        // Doors that share a number are tried once.
        foreach (int door in DoorsOf(level).Select(door => door.doorID).Distinct())
        {
            using var game = new HeadlessGame(Files);
            game.StartAt(level, door, HeadlessGame.FinishTheStory);
            game.Run(2);

            var player = GameManager.LivePlayer;
            Assert.Empty(game.Errors);
            Assert.True(
                player is { playerState: PlayerNew.PlayerState.isIdle } && player.IsGrounded(),
                $"door {door}: {(player.IsLive() ? player.playerState : "no player")}"
            );
            // The distance is from the world's origin, so a player who stands idle on the ground
            // but somewhere else still fails.
            Assert.True(player!.Transform.Position.Length() < 1, $"door {door}: ended at {player.Transform.Position}");
        }
    }

    [Theory]
    [MemberData(nameof(PuzzleRooms))]
    public void APuzzleNeedsItsColoursAndCanStillBeSolvedAfterTheCredits(string level)
    {
        // Single fails the test unless exactly one route file bears the room's name.
        var route = Route.Load(
            Assert.Single(Route.FindAll(RoutePlay.Folder), path => Path.GetFileNameWithoutExtension(path) == level)
        );
        Assert.NotNull(RoutePlayer.Play(route, new PlayOptions(Files) { WithoutColours = true }).Failure);
        if (RoutePlayer.Play(route, new PlayOptions(Files) { AfterCredits = true }).Failure is { } failure)
            Assert.Fail(failure);
    }

    /// <summary>
    /// Builds the level's objects without starting play in it, and counts inactive doors too. The
    /// game is disposed on return, so callers read no more than the doors' numbers and states.
    /// </summary>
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
