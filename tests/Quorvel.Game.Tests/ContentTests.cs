namespace Quorvel.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TheShippedContentPassesEveryCheck()
    {
        using var game = new TestGame(HeadlessGame.GameContent());
        var problems = ContentAudit.Run(game.Runtime.Content);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
