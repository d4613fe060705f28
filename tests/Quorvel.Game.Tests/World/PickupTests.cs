/*
 * Walks the player over a letter, a beaker and a key in a Playground room, then checks what stays
 * collected or unlocked afterwards.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class PickupTests
{
    [Fact]
    public void ABeakerAndALetterAreKeptForGoodAndTheBeakerMovesToItsShelf()
    {
        // The beaker and its shelf copy are paired by the number 28.
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Letter, at: [4, 1.6], letter: Water }",
            "{ use: Beaker, name: Prize, at: [6, 1.6], number: 28 }",
            "{ use: ShelfBeaker, at: [9, 1], number: 28 }"
        );
        bool Shows(string thing) => room.Game[thing].GetComponentInChildren<Collectable>() is not null;
        room.Hold(0.2f);
        Assert.Equal((true, false), (Shows("Prize"), Shows("ShelfBeaker")));

        room.HoldUntil(() => room.Feet.X > 7, Key.D);
        // The letter at x = 4 has been picked up too, so a count of 1 shows that only the beaker
        // is tallied.
        Assert.Equal("1", CollectablePopup.instance!.collectibleCountText!.Content);
        Transform tally = CollectablePopup.instance.Object.GetComponentInChildren<BubbleResizer>()!.Transform;
        Assert.True(tally.LocalScale.X > 0.5f);
        // The popup must have shrunk away completely by itself.
        room.Hold(3.5f);
        Assert.Equal(0, tally.LocalScale.X);

        // Loading the same scene again rebuilds its objects, so what is now missing or shown comes
        // from the kept record.
        Scenes.Load(Scenes.Active.Name);
        room.Hold(0.5f);
        Assert.Equal((false, true), (Shows("Prize"), Shows("ShelfBeaker")));
        Assert.False(room.Game["Letter"].IsActive);
    }

    [Fact]
    public void AKeyTakesTheChainsOffItsDoor()
    {
        // The key finds its door by name, so Way has to match in both entries.
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Key, at: [4, 1.6], door: Way }",
            "{ use: LockedDoor, name: Way, at: [7, 1] }"
        );
        room.HoldUntil(() => room.Feet.X > 7, Key.D);
        // The padlock needs time to shrink to nothing after the key is taken.
        room.Hold(1);
        Assert.False(room.Game["Way"].Require<Door>().locked);
        Assert.Equal(0, room.Game["Padlock"].Transform.LocalScale.X);
    }
}
