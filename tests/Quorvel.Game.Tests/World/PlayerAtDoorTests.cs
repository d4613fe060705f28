/*
 * Checks what Space does at a door, where the same key also jumps: it may be used up, refused or
 * answered with a question.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class PlayerAtDoorTests
{
    private const string LockedDoor = "{ use: Door, at: [4, 1], Door: { locked: true } }";

    [Fact]
    public void APressAtALockedDoorIsSpentUnlessThePlayerIsOnTheMove()
    {
        using var room = new Playground(Hall, (4, 1), LockedDoor);
        room.Hold(0.2f);
        // Standing still, the press must not turn into a jump.
        Assert.Equal(1, room.Watch(0.5f, () => room.Feet.Y, Key.Space).Max(), 0.01f);

        // The pause separates the two presses, so the second counts as new.
        room.Hold(0.1f);
        Assert.True(room.Watch(0.5f, () => room.Feet.Y, Key.D, Key.Space).Max() > 2);
    }

    [Fact]
    public void ADoorCannotBeEnteredFromTheTopOfACrate()
    {
        using var room = new Playground(
            Hall,
            (4, 1.5f),
            "{ use: Door, at: [4, 1] }",
            "{ use: Crate, at: [4, 1.25], size: [1, 0.5] }"
        );
        room.Hold(0.2f);
        // Makes sure that the door was noticed; otherwise the refusal below would prove nothing.
        Assert.NotNull(room.Player.door);
        // The reading becomes 0 as soon as entry begins, far from 1.5, so one check rules out both
        // entering and jumping.
        Assert.All(
            room.Watch(0.5f, () => room.Player.enterDoorTrigger ? 0 : room.Feet.Y, Key.Space),
            y => Assert.Equal(1.5f, y, 0.03f)
        );
    }

    [Fact]
    public void ADoorStillAsksFirstAfterASceneLoad()
    {
        using var room = new Playground(
            Playground.Hall,
            (2, 1),
            "{ use: Door, at: [2, 1], Door: { requiresConfirmation: true } }"
        );
        var player = room.Player;
        Scenes.Load(Scenes.Active.Name);
        room.Hold(1.5f);
        room.Hold(0.1f, Key.Space);
        // The player object outlives the load, while the door is built anew and must still ask.
        Assert.Same(player, room.Player);
        Assert.True(DoorConfirmation.instance!.isOpen);
    }
}
