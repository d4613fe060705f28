/*
 * Sends a player into hazards, carrying zones and scene helpers and follows what becomes of them.
 * A death plays out in stages: first slow motion with the old rig switched off, then a new player
 * at the spawn point and time at its normal speed. Player and Feet are asked of the room afresh
 * after a death, so a test that needs the old player must keep its own reference.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// The rows run from top to bottom, separated by a space. The gap spans x 4 to 7, with ground
    /// at y 2 on either side and Hall's floor at y 1 below.
    /// </summary>
    private const string Trench = "####...######### " + Hall;

    [Theory]
    [InlineData("####^^^######### " + Hall, "{}")]
    [InlineData(Trench, "{ use: Water, at: [5.5, 1.5] }")]
    [InlineData(Trench, "{ use: Lava, at: [5.5, 1.5] }")]
    [InlineData(Trench, "{ use: Pit, at: [5.5, 1] }")]
    [InlineData(Trench, "{ use: KillBeam, at: [5, 8], rotation: -90 }")]
    [InlineData(Trench, "{ use: CatchZone, at: [5.5, 1], Checkpoints: { respawn: false } }")]
    public void AHazardKillsAndTheRoomStartsAgain(string ground, string hazard)
    {
        using var room = new Playground(ground, (2, 2), hazard);
        // Kept because room.Player is someone else after the restart.
        var first = room.Player;
        room.HoldUntil(() => room.IsDead, Key.D);
        var place = room.Feet;

        room.Hold(2.5f);
        Assert.InRange(Time.Scale, 0.1f, 0.2f);
        Assert.False(first.rigControl.Object.IsActive);
        Assert.InRange(Vector2.Distance(place, room["Chest"]), 0.05f, 2);

        room.Hold(2);
        Assert.False(first.IsLive());
        Assert.Equal(1, Time.Scale);
        Assert.Equal(new Vector2(2, 2), Vector2.Round(room.Feet));
        // Walking left shows that the new player obeys the keys.
        room.HoldUntil(() => room.Feet.X < 1, Key.A);
    }

    [Theory]
    [InlineData(ZovColorNames.Red, false)]
    [InlineData(ZovColorNames.Aqua, true)]
    public void HiddenSpikesAreHarmless(ZovColorNames background, bool dies)
    {
        // The spikes are red, so a red background hides them and an aqua one leaves them deadly.
        using var room = new Playground(Hall, (2, 1), "{ use: Spikes, at: [4, 1], colour: Red }");
        room.Game.SetBackground(background);
        room.Hold(1.5f, Key.D);
        Assert.Equal(dies, room.IsDead);
    }

    /// <summary>
    /// Touching a crate isn't enough to die. From y 8 the player starts above the crate at y 5 and
    /// comes down on top of it, whether it is of full height or flat.
    /// </summary>
    [Theory]
    [InlineData(4, "[1, 1]", 1, true)]
    [InlineData(4.8f, "[1, 1]", 1, false)] // lands beside the player
    [InlineData(4, "[1, 1]", 8, false)] // the player lands on it
    [InlineData(4, "[1, 0.4]", 8, false)]
    public void OnlyACrateFromAboveCrushes(float x, string size, float playerY, bool dies)
    {
        using var room = new Playground(Hall, (4, playerY), $"{{ use: Crate, at: [{x}, 5], size: {size} }}");
        room.Hold(2);
        Assert.Equal(dies, room.IsDead);
    }

    [Fact]
    public void ACatchZoneCarriesThePlayerBackAlive()
    {
        using var room = new Playground(Trench, (2, 2), "{ use: CatchZone, at: [5.5, 1], size: [3, 1], by: [-4, 1] }");
        var player = room.Player;
        room.HoldUntil(() => room.Feet.Y < 1.4f, Key.D);
        room.Hold(2);

        Assert.Same(player, room.Player);
        // The player is put down at the zone's place plus its by value: 5.5 - 4 = 1.5 and 1 + 1 =
        // 2.
        Assert.InRange(Vector2.Distance(new(1.5f, 2), room.Feet), 0, 0.02f);
        room.HoldUntil(() => room.Feet.X > 3, Key.D);
    }

    [Fact]
    public void ScenesPlaceThePlayerAndWalkIt()
    {
        using var room = new Playground(
            Hall,
            (1, 1),
            "{ at: [5, 1.2], scale: [-1, 1], SetPlayerPosition: ~, PlayerDestroyOnLoad: ~ }",
            "{ at: [4, 1.5], BoxCollider: { isTrigger: true }, ForcePlayerToRun: ~ }",
            "{ at: [7, 1.5], BoxCollider: { isTrigger: true }, ForcePlayerToRun: { startRunning: false } }"
        );
        // The helper's x scale of -1 turns the player to face left.
        Assert.True(room.Player.rigControl.Flipped);
        Assert.False(room.Player.dontDestroyOnLoad);

        // Running left can reach the trigger at x 4 only if the player was really moved from x 1
        // to x 5. That trigger then turns the run to the right with no key held, and the one at x
        // 7 ends it.
        room.HoldUntil(room.Player.IsForceRunRight, Key.A);
        room.Hold(6);
        Assert.Equal(6.35f, room.Feet.X, 0.1f);
    }

    [Fact]
    public void AnAdoptedPlayerTravelsWithItsParent()
    {
        using var room = new Playground(Hall, (2, 1), "{ name: Boat, at: [5, 1], SetPlayerParent: ~ }");
        room.Game["Boat"].Transform.Position2D += new Vector2(3, 0);
        room.Hold(0.2f);
        // The boat moves by 3, so the player goes from x 2 to x 5 and keeps its distance from the
        // boat.
        Assert.InRange(Vector2.Distance(new(5, 1), room.Feet), 0, 0.05f);
    }
}
