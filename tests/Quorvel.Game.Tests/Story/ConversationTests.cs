/*
 * Exercises conversations from authored text to the player's key presses. Most tests put a talker
 * or an encounter in a StoryRoom, walk up, press or read through the lines, and check that control
 * returns to the player. Others replace the compiled conversation with damaged bytes, or give the
 * compiler a faulty text and expect it to be refused.
 */
namespace Quorvel.Game.Tests;

public sealed class ConversationTests
{
    /// <summary>
    /// The talker stands at x = 5, which is why several tests walk until the player is past 5
    /// before pressing.
    /// </summary>
    private const string Miner = "{ use: Story/Talker, who: Miner, says: Test, sets: SpokenToMiner, at: [5, 1] }";

    [Fact]
    public void APressHurriesALineBeforeItMovesOnAndAPausedTalkHearsNone()
    {
        // At one second a letter, "First." is still being written when the second press comes, so
        // that press completes the line instead of leaving it.
        using var room = new StoryRoom(
            Miner,
            "secondsPerLetter: 1\nOne: { say: First., then: Two }\nTwo: { say: Second. }"
        );
        // In order: start the talk, complete the line, pause, two presses that must be ignored,
        // resume. Had one of the paused presses counted, the line would already be "Second."
        foreach (Key key in new[] { Key.Space, Key.Space, Key.Escape, Key.LeftShift, Key.LeftShift, Key.Escape })
            room.Press(key);
        Assert.Equal(("First.", false), (room.Speech.Line, MenuPanel.IsPaused));
        room.Press(Key.Space);
        Assert.Equal("Second.", room.Speech.Line);
    }

    [Fact]
    public void PressesMashedPastTheEndDoNotStartTheTalkAgainButALaterOneDoes()
    {
        using var room = new StoryRoom(Miner, "One: { say: First., then: Two }\nTwo: { say: Second. }");
        room.WalkUntil(Key.D, () => room.Game.Player.Transform.Position.X > 5);
        room.Press(Key.Space);
        room.Await(() => room.Speech.IsTalking);
        room.Read();
        room.Read();
        // These presses follow straight after the last line, as from a player still hammering the
        // key. After a further second the same key must start the talk again.
        for (int press = 0; press < 4; press++)
        {
            room.Press(Key.Space);
            Assert.False(room.Speech.IsTalking, $"press {press} after the end started the talk again");
        }

        room.Game.Run(1);
        room.Press(Key.Space);
        Assert.True(room.Speech.IsTalking);
    }

    [Fact]
    public void AFlagSetInMidTalkGivesTheNextTalkItsWordsAndLetsThisOneEnd()
    {
        // In the mine the miner is freed the moment the player slides past the wall, which can be mid-talk.
        using var room = new StoryRoom(
            Miner
                + ", { SwitchConversationOnEvent: { triggerType: FreedMiner, conversation: MinerFree, speech: Miner/Voice } }"
                + ", { name: Freer, EventTriggerer: { triggerType: FreedMiner } }",
            "One: { say: First., then: Two }\nTwo: { say: Second. }"
        );
        room.WalkUntil(Key.D, () => room.Game.Player.Transform.Position.X > 5);
        room.Press(Key.Space);
        room.Await(() => room.Speech.IsTalking);
        // Sets the flag while "First." is open. The running talk must keep its own words to the
        // end, and only the next one may use the new conversation.
        Scenes.Find("Freer")!.Require<EventTriggerer>().TriggerEvent();

        Assert.Equal(["First.", "Second."], new[] { room.Read(), room.Read() });
        room.Game.Run(1);
        Assert.True(room.IsInPlay && !room.Speech.IsTalking, "the talk never let the player go");

        room.Press(Key.Space);
        // The last line of the old talk remains until a new one replaces it, so waiting for a
        // change shows that the next talk has begun.
        room.Await(() => room.Speech.Line != "Second.");
        Assert.NotEqual("First.", room.Speech.Line);
    }

    [Fact]
    public void ABubbleOpensAtTheSizeOfItsLineNotOfTheLastOneItHeld()
    {
        using var room = new StoryRoom(Miner);
        var bubble = room.Speech.bubbleSizer!;
        var paper = Scenes.FindFirst<BubblePaper>()!.Require<SpriteRenderer>();
        // Measures the paper two ticks after the size is set, while the bubble is still opening,
        // since a width left over from the last line would show only then. The bubble then settles
        // and closes fully before the next call.
        float OpenedWidth(Vector3 text)
        {
            bubble.SetTextMeshSize(text);
            room.Game.Tick();
            room.Game.Tick();
            float width = paper.Size.X;
            room.Game.Run(2);
            bubble.HideBubble();
            room.Game.Run(1);
            return width;
        }

        float fresh = OpenedWidth(new Vector3(1, 0.4f, 0));
        OpenedWidth(new Vector3(6, 0.4f, 0));
        // The wide line of 6 in between must leave no trace: the narrow one has to open as it did
        // the first time, within 0.05.
        Assert.Equal(fresh, OpenedWidth(new Vector3(1, 0.4f, 0)), 0.05f);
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
        // The encounter takes control from the player on its own, without a key press, so the loss
        // of control marks its start.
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

        // With or without a readable conversation, the player must be able to move, the grey must
        // fade to 0 and the event must be recorded; otherwise the story would stop here.
        room.Await(() => room.IsInPlay && Camera.Main!.Require<Grayscale>().effectAmount == 0);
        Assert.True(SaveLoadManager.Instance.IsEventTriggered(EventTrigger.DrVeskSpeak));
    }

    /// <summary>
    /// The first text selects the case in Damaged, and the second is a word that the reported error
    /// must contain.
    /// </summary>
    public static TheoryData<string, string> DamagedTalks =>
        new()
        {
            { "forks that lead round to each other", "loop" },
            { "a fork that leads to itself", "loop" },
            { "a colour past the last", "colour" },
            { "a timer kind past the last", "timerSelection" },
        };

    [Theory, MemberData(nameof(DamagedTalks))]
    public void ADamagedConversationCostsItsCharacterTheirVoiceAndNothingMore(string damage, string problem)
    {
        using var room = new StoryRoom(
            Miner,
            prepare: files => files.Add("graphs/conversations/Test.talk.asset", Damaged(damage))
        );
        // The fault must be reported before the player goes near the character, and the walk and
        // press afterwards must not trap the player.
        Assert.Contains(room.Game.Errors, error => error.Contains("Test.talk.asset") && error.Contains(problem));
        room.Game.Errors.RemoveAll(error => error.Contains("Test.talk.asset"));

        room.WalkUntil(Key.D, () => room.Game.Player.Transform.Position.X > room.Speech.Transform.Position.X);
        room.Press(Key.Space);
        room.Game.Run(1);
        Assert.True(room.IsInPlay);
    }

    /// <summary>A talk whose stored numbers no authored file could give.</summary>
    private static byte[] Damaged(string damage)
    {
        var talk = new Conversation();
        var line = new NPCLineNode { line = "Hello." };
        var (first, second) = (new RoutingNode(), new RoutingNode());
        // Adds a transition from one node to another; Black is the colour when the damage does not
        // concern it.
        void Edge(Node from, Node to, ZovColorNames colour = ZovColorNames.Black) =>
            talk.AddNode(
                new ColourTransitionNode
                {
                    parentNode = from,
                    targetNode = to,
                    colour = colour,
                }
            );

        talk.AddNode(first);
        talk.AddNode(second);
        talk.AddNode(line);
        switch (damage)
        {
            case "forks that lead round to each other":
                Edge(first, second);
                Edge(second, first);
                break;
            case "a fork that leads to itself":
                Edge(first, first);
                break;
            case "a colour past the last":
                // C# lets any number be cast to an enum without a check, so this builds a value
                // that no name stands for.
                Edge(first, line, (ZovColorNames)99);
                break;
            // Serves the timer case, but a new entry in DamagedTalks without its own case would
            // land here too.
            default:
                line.timerSelection = (LineNode.TimerOptions)7;
                Edge(first, line);
                break;
        }
        return ConversationFile.Write(talk);
    }

    /// <summary>
    /// Each text could leave the player stuck or a line unshown: a missing step, a fork back to
    /// itself that says nothing, a fork with no way on for other colours, an unknown condition, a
    /// reply without its 'after', and letters beyond U+00FF.
    /// </summary>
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
        // The faulty step is on the first line in each sample, even in the one with two lines, so
        // the reported position is the same throughout.
        Assert.StartsWith("Talk.yaml:1:", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
