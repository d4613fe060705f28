namespace Quorvel.RandomPlay.Tests;

/// <summary>Set QUORVEL_SEEDS to play every room that many times instead of once.</summary>
public sealed class RandomPlayTests
{
    private const float SecondsARoom = 30;
    private static readonly ContentFiles Files = GameLevels.Files;

    internal static int Seeds => int.Parse(Environment.GetEnvironmentVariable("QUORVEL_SEEDS") ?? "1");

    [Theory]
    [MemberData(nameof(GameLevels.All), MemberType = typeof(GameLevels))]
    public void NothingThatThePlayerDoesBreaksARoomOrLeavesThemStuck(string level)
    {
        for (int round = 0; round < Seeds; round++)
        {
            int seed = level.Sum(letter => letter) * 1000 + round;
            using var game = new HeadlessGame(Files, seed: seed);
            // Only the first colour and no flags, so that every fragment, talk and cutscene is still there.
            game.StartAt(level, door: 0, save => save.SetColourUnlocked(ZovColorNames.Aqua, level != "Village"));
            var monkey = new Monkey(game, seed);
            monkey.Play(SecondsARoom);

            Assert.True(monkey.RegainsControl(), $"seed {seed}: stuck in {Scenes.Active.Name}: {Monkey.State}");
            Assert.All(Scenes.FindAll<Body>(), body => Assert.True(float.IsFinite(body.Position.LengthSquared())));
        }
    }
}
