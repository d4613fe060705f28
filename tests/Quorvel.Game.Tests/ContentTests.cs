/*
 * Runs the content audit over the shipped files, and over copies with one deliberate mistake
 * added, to show both that the real content passes and that the audit catches such mistakes.
 * Problems come back as lines of text that start with file and line number.
 */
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

    [Fact]
    public void CheckRefusesAPlayOnceScoreAsALevelsMusic()
    {
        var files = HeadlessGame
            .GameContent()
            .Add("templates/Silent.yaml", "use: Audio/Level\nmusic: Dawn")
            .Add("templates/Fine.yaml", "use: Audio/Level\nintro: Dawn\nmusic: Village");
        using var game = new HeadlessGame(files);

        string problems = string.Join('\n', ContentAudit.Run(game.Runtime.Content));

        Assert.Contains("Silent.yaml:2: 'Dawn' plays once", problems);
        Assert.DoesNotContain("Fine.yaml", problems);
    }

    [Fact]
    public void CheckFindsAMenuCanvasThatDoesNotExist()
    {
        var files = HeadlessGame
            .GameContent()
            .Add(
                "templates/Manager.yaml",
                "use: Core/GameManager\nGameManager: { menuCanvasPrefab: Interface/MenuCanvass }"
            );
        using var game = new HeadlessGame(files);

        string problems = string.Join('\n', ContentAudit.Run(game.Runtime.Content));

        Assert.Contains("Manager.yaml:2: there is no template 'Interface/MenuCanvass'", problems);
        // The closing quote matters: without it the misspelt name, which begins with the right
        // one, would match too.
        Assert.DoesNotContain("'Interface/MenuCanvas'", problems);
    }
}
