/*
 * Plays a cutscene and a passing remark in a StoryRoom and judges both by what the running game
 * shows. The cutscene is followed from the moment it takes control from the player until the scene
 * it ends in can be walked and paused again. The remark is asked for three times in one room,
 * since what speak() shows depends on the calls before it.
 */
namespace Quorvel.Game.Tests;

public sealed class CutsceneTests
{
    [Theory]
    [InlineData("''", "Stage")]
    [InlineData("Wings", "Wings")]
    public void ACutsceneDirectsItsCastAndHandsControlBack(string next, string endsIn)
    {
        using var room = new StoryRoom(
            $$"""
            { use: Story/Cutscene, at: [6, 1], sets: TurnOnLighthouse, next: {{next}}, look: Miner,
                children: [{ use: Characters/Miner, at: [9, 0] }],
                clips: { Play: { Miner.dx: { 0: 0, 2: 3 }, events: { 0: Miner.SetWalking, 2: [PanBackToPlayer, EndCutscene] } } } }
            """
        );
        room.WalkUntil(Key.D, () => !room.Game.Player.isEnabled);
        room.Await(() => room.Game["Miner"].Require<Animator>().CurrentClip == "Walk");
        room.Await(() => SaveLoadManager.Instance.IsEventTriggered(EventTrigger.TurnOnLighthouse));
        // Once the flag is set, control must already be back if no next scene is named; with Wings
        // the player must still be disabled, as the scene change is yet to come.
        Assert.Equal(endsIn == "Stage", room.Game.Player.isEnabled);

        room.Await(() => Scenes.Active.Name == endsIn && room.IsInPlay);
        room.Game.Run(3);
        Assert.InRange(Camera.Main!.WorldToViewport(room.Game.Player.Transform.Position).X, 0.15f, 0.85f);
        float x = room.Game.Player.Transform.Position.X;
        room.WalkUntil(Key.D, () => room.Game.Player.Transform.Position.X > x + 1);
        room.Press(Key.Escape);
        Assert.True(MenuPanel.IsPaused);
    }

    [Fact]
    public void APassingRemarkIsLongThenShortAndItsBubbleIsDestroyed()
    {
        using var room = new StoryRoom("{ name: Pigeon, at: [6, 2], NPCHandler: { textIDs: [1] } }");
        // Joins the text of each bubble found 1.5 s after speak(), so one left over from an
        // earlier call would spoil the later results.
        string Remarks()
        {
            room.Game["Pigeon"].Require<NPCHandler>().speak();
            room.Game.Run(1.5f);
            return string.Concat(
                Scenes
                    .FindAll<TextBubbleSizer>()
                    .Select(bubble => bubble.Object.GetComponentInChildren<Text>()!.Content)
            );
        }

        Assert.Contains('\n', Remarks());
        Assert.Equal("", Remarks());
        Assert.Equal("Coo.", Remarks());
    }
}
