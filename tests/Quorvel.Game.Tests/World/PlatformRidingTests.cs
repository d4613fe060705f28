/*
 * Checks how the player and crates stand on, pass through and travel with platforms, and how a
 * bouncy block throws the player. Rides are judged by readings taken after every tick relative to
 * the moving deck, so jitter shows up even when the end position is right. Heights are those of
 * the feet, which makes them equal to the surface stood on.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class PlatformRidingTests
{
    [Theory]
    [InlineData("Platform")]
    [InlineData("Ledge")]
    public void AOneWayPlatformIsPassedFromBelowAndHoldsFromAnyHeight(string template)
    {
        using var room = new Playground(Hall, (4, 1), $"{{ use: {template}, at: [4, 2] }}");
        // The platform is one unit above the floor, within reach of a jump, and the held key does
        // not jump again after landing.
        room.Hold(1.5f, Key.Space);
        Assert.Equal(2, room.Feet.Y, 0.01f);

        // Seven heights from 5 to 5.18 make the feet meet the thin surface at different points
        // within a tick, so a landing that works only for some step positions is caught.
        for (float drop = 5; drop < 5.2f; drop += 0.03f)
        {
            room.Player.Transform.Position2D += new Vector2(0, drop);
            room.Hold(1.5f);
            Assert.Equal(2, room.Feet.Y, 0.01f);
        }

        // Steps off the side and returns underneath, to show that the platform still lets the
        // player through after having held them.
        room.Hold(1, Key.D);
        room.HoldUntil(() => room.Feet.X < 4, Key.A);
        room.Hold(0.3f);
        room.Hold(1.5f, Key.Space);
        Assert.Equal(2, room.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(1.5f)] // too low to get the head through
    public void ADropStartsNoJumpAndLeavesTheCrateAbove(float height)
    {
        using var room = new Playground(
            Hall,
            (3, height),
            $"{{ use: Platform, at: [4, {height}], width: 4 }}",
            $"{{ use: Crate, at: [5, {height + 0.5f}] }}"
        );
        room.Hold(0.2f);
        // The upper bound is the starting height, so Space pressed together with S must not lift
        // the player at all.
        Assert.InRange(room.Watch(1.5f, () => room.Feet.Y, Key.S, Key.Space).Max(), 1, height + 0.01f);

        Assert.Equal(1, room.Feet.Y, 0.01f);
        Assert.Equal(height + 0.5f, room["Crate"].Y, 0.01f);
        // The platform must be solid again once the player has dropped through.
        Assert.False(room.Game["Platform"].Require<Collider>().IsTrigger);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 4)]
    [InlineData(4, 3)]
    public void APlatformCarriesPlayerAndCrateWithoutJitter(float x, float y)
    {
        using var room = new Playground(
            Hall,
            (3, 3),
            $"{{ use: MovingPlatform, at: [4, 3], width: 3, by: [{x}, {y}] }}",
            "{ use: Crate, at: [4.8, 3.5] }"
        );
        Assert.All(room.Watch(6, () => room.Feet.Y - room["Deck"].Y), gap => Assert.Equal(0, gap, 0.015f));
        // The player starts at 3 and the deck at 4, hence a steady -1. The crate likewise keeps
        // its starting offset of 0.8 and 0.5.
        Assert.All(room.Watch(6, () => room.Feet.X - room["Deck"].X), place => Assert.Equal(-1, place, 0.06f));
        Assert.InRange(Vector2.Distance(room["Deck"] + new Vector2(0.8f, 0.5f), room["Crate"]), 0, 0.1f);
    }

    [Fact]
    public void SteppingAshoreEndsTheRide()
    {
        // The shore ends at x = 4 and is level with the deck at 2, so the player can walk straight
        // across.
        using var room = new Playground(
            "####............ " + Hall,
            (4.4f, 2),
            "{ use: MovingPlatform, at: [5, 2], seconds: 6 }"
        );
        room.HoldUntil(() => room.Feet.X < 3, Key.A);
        // The player must stop walking first; any later movement can then only come from the
        // platform.
        room.Hold(0.5f);
        float ashore = room.Feet.X;
        room.Hold(3);
        Assert.Equal(ashore, room.Feet.X, 0.01f);
    }

    [Fact]
    public void AnUnpoweredPlatformGlidesToAStopAndResumesFromThere()
    {
        using var room = new Playground(Hall, (1, 1), "{ use: MovingPlatform, at: [5, 3] }");
        var platform = room.Game["Deck"].Require<MoveBetweenPoints>();
        room.HoldUntil(() => room["Deck"].X > 7);
        platform.TurnOff();
        room.Hold(3);
        // Switched off just past 7, the deck still glides on by some 0.3 to 0.6 before it stands.
        Assert.InRange(room["Deck"].X, 7.3f, 7.6f);

        platform.TurnOn();
        // The lower bound proves that it sets off again in the same direction, the upper that it
        // does not leap to catch up.
        Assert.InRange(room.Watch(0.3f, () => platform.velocityX).Max(), 0.5f, 2.5f);
    }

    [Fact]
    public void ABouncyBlockThrowsThePlayerAndSkipsLockedColours()
    {
        using var room = new Playground(Hall, (4, 4), "{ use: BouncyBlock, at: [4, 1.5], colour: Red }");
        var block = room.Game["BouncyBlock"].Require<ColourblendObject>();
        // The colour changes with each bounce. The room is given only aqua, red and yellow, so red
        // goes to yellow and then to aqua.
        room.HoldUntil(() => block.colour != ZovColorNames.Red);
        Assert.Equal(ZovColorNames.Yellow, block.colour);
        // Measured from the block's top at 1.5 + 0.5 = 2.
        Assert.InRange(room.Watch(0.5f, () => room.Feet.Y - 2).Max(), 1.25f, 1.48f);

        room.HoldUntil(() => block.colour != ZovColorNames.Yellow);
        Assert.Equal(ZovColorNames.Aqua, block.colour);
    }
}
