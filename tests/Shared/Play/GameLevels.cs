namespace Quorvel.Tests;

/// <summary>The levels of the shipped game, for tests that go through every one.</summary>
public static class GameLevels
{
    public static readonly ContentFiles Files = HeadlessGame.GameContent();

    public static TheoryData<string> All => [.. Names()];

    public static string[] Names()
    {
        using var game = new HeadlessGame(Files);
        return game.Runtime.Content.Load<LevelMap>("Levels").GetLevelNames(sort: false);
    }
}
