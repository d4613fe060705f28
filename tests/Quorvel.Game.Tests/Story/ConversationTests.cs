namespace Quorvel.Game.Tests;

public sealed class ConversationTests
{
    private const string Miner = "{ use: Story/Talker, who: Miner, says: Test, sets: SpokenToMiner, at: [5, 1] }";

    [Fact]
    public void APressHurriesALineBeforeItMovesOnAndAPausedTalkHearsNone()
    {
        using var room = new StoryRoom(
            Miner,
            "secondsPerLetter: 1\nOne: { say: First., then: Two }\nTwo: { say: Second. }"
        );
        foreach (Key key in new[] { Key.Space, Key.Space, Key.Escape, Key.LeftShift, Key.LeftShift, Key.Escape })
            room.Press(key);
        Assert.Equal(("First.", false), (room.Speech.Line, MenuPanel.IsPaused));
        room.Press(Key.Space);
        Assert.Equal("Second.", room.Speech.Line);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEncounterHandsEverythingBackEvenWhenItsConversationIsDamaged(bool damaged)
    {
        using var room = new StoryRoom(
            "{ use: Story/Encounter, says: Test, sets: DrVeskSpeak, grey: true, at: [10, 1] }",
            prepare: damaged ? files => files.Add("graphs/conversations/Test.talk.asset", "not a node stream") : null
        );
        room.WalkUntil(Key.D, () => !room.Game.Player.isEnabled);
        if (damaged)
        {
            Assert.True(room.Game.Errors.RemoveAll(error => error.Contains("Test.talk.asset")) > 0);
        }
        else
        {
            room.Await(() => room.Speech.IsTalking);
            room.Read();
        }

        room.Await(() => room.IsInPlay && Camera.Main!.Require<Grayscale>().effectAmount == 0);
        Assert.True(SaveLoadManager.Instance.IsEventTriggered(EventTrigger.DrVeskSpeak));
    }

    [Theory]
    [InlineData("A: { say: Hi., then: B }", "no step 'B'")]
    [InlineData("A: { if: { Aqua: A }, then: B }\nB: { say: Hi. }", "nothing said")]
    [InlineData("A: { say: Hi., if: { Aqua: A } }", "'then' is missing")]
    [InlineData("A: { say: Hi., if: { Teal: A }, then: A }", "neither a colour nor")]
    [InlineData("A: { say: Hi., reply: A }", "needs an 'after'")]
    [InlineData("A: { say: Привет. }", "U+00FF")]
    public void AConversationThatCouldStrandThePlayerDoesNotCompile(string talk, string problem)
    {
        using var game = TestGame.Bare("", ("Talk.yaml", talk));
        var content = game.Runtime.Content;
        var error = Assert.Throws<ContentException>(() =>
            new ConversationCompiler().Compile(content, content.Files.Find("Talk.yaml")!)
        );
        Assert.StartsWith("Talk.yaml:1:", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
