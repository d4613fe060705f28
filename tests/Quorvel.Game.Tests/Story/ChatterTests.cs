namespace Quorvel.Game.Tests;

public sealed class ChatterTests
{
    [Fact]
    public void APassingRemarkIsLongThenShortAndItsBubbleIsDestroyed()
    {
        using var room = new StoryRoom("{ name: Pigeon, at: [6, 2], NPCHandler: { textIDs: [1] } }");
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
