namespace Quorvel.Game.Tests;

public sealed class ConversationTests
{
    private const string Miner = "{ use: Story/Talker, who: Miner, says: Test, sets: SpokenToMiner, at: [5, 1] }";

    [Fact]
    public void ATalkBranchesAlongAllFiveKindsOfEdge()
    {
        using var room = new StoryRoom(
            Miner + ", { use: Story/Talker, who: OldLady, at: [10, 1] }",
            """
            variables: { name: Zov }
            Hello: { say: "Hello, %name.", then: Ask }
            Ask: { say: Again?, reply: Hello, times: 1, after: { 3: Fork } }
            Fork: { if: { Red: Wrong, FreedMiner: Wrong, Aqua: Blue }, then: Wrong }
            Blue: { say: A colour., speaker: OldLady, if: { VOIntro: Flagged }, then: Wrong }
            Flagged: { say: A flag. }
            Wrong: { say: Wrong way. }
            """
        );
        SaveLoadManager.Instance.SetColourUnlocked(ZovColorNames.Aqua, true);
        SaveLoadManager.Instance.TriggerEvent(EventTrigger.VOIntro);
        float floor = room.Game.Player.Transform.Position.Y;

        room.Press(Key.Space);
        Assert.False(room.Game.Player.isEnabled);
        Assert.Equal(
            ["Hello, Zov.", "Again?", "Hello, Zov.", "Again?"],
            new[] { room.Read(), room.Read(Key.LeftShift), room.Read(), room.Read(Key.LeftShift) }
        );
        room.Await(() => room.Speech.Line == "A colour.");
        Assert.Equal("A colour.", room.Game["OldLady"].GetComponentInChildren<Speech>()!.Line);
        Assert.Equal(["A colour.", "A flag."], new[] { room.Read(), room.Read() });

        Assert.True(room.IsInPlay && SaveLoadManager.Instance.IsEventTriggered(EventTrigger.SpokenToMiner));
        Assert.False(
            room.Game.RunUntil(() => room.Game.Player.Transform.Position.Y > floor + 0.1f, 1),
            "a press became a jump"
        );
        room.Press(Key.Space);
        Assert.Equal("A flag.", room.Read());
    }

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

    [Fact]
    public void WalkingAwayEndsATalkAndTheNextTakesUpAtItsStep()
    {
        using var room = new StoryRoom(Miner, "One: { say: First., then: Two }\nTwo: { say: Second. }");
        room.Speech.disablePlayer = false;
        room.Press(Key.LeftShift);
        room.Read(Key.LeftShift);
        room.WalkUntil(Key.A, () => !room.Speech.IsTalking);
        room.Game.Run(0.5f);
        Assert.Equal((0f, false), (room.Game["Bubble"].Transform.LocalScale.X, ZibWasHere.zib.enConversacion));

        room.WalkUntil(Key.D, () => room.Speech.CurrentState == Speech.State.WaitingToStart);
        room.Press(Key.LeftShift);
        Assert.Equal("Second.", room.Read(Key.LeftShift));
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
