/*
 * Plays the player through running, jumping, climbing, sliding, sleeping and freezing in
 * Playground rooms. Positions are read from the feet, either at the end of a move or after every
 * tick where a brief hitch would matter. A jump rises about 1.27 units, which several of the
 * expected heights depend on.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class PlayerMovementTests
{
    [Fact]
    public void RunsLevelAtFullSpeedOverEverySortOfSeam()
    {
        // The gap from x = 4 to 10 is bridged by blocks, a platform and crates with all their tops
        // at 2, so the run crosses joins between different kinds of collider.
        using var room = new Playground(
            "####......###### " + Hall,
            (1, 2),
            "{ use: Block, at: [4.5, 1.5], colour: Red }",
            "{ use: Block, at: [5.5, 1.5], colour: Red }",
            "{ use: Platform, at: [7, 2] }",
            "{ use: Crate, at: [8.5, 1.5] }",
            "{ use: Crate, at: [9.5, 1.5] }"
        );
        room.Hold(0.5f, Key.D);
        room.Hold(0.3f);
        float start = room.Feet.X;

        Assert.All(room.Watch(3, () => room.Feet.Y, Key.D), y => Assert.Equal(2, y, 0.025f));
        // From a standing start, 10.6 units in three seconds leave no room for a snag at any seam.
        Assert.Equal(10.6f, room.Feet.X - start, 0.15f);
    }

    [Fact]
    public void AHeldKeyJumpsOnceToTheDesignedHeight()
    {
        using var room = new Playground(Hall, (2, 1));
        var heights = room.Watch(2, () => room.Feet.Y - 1, Key.Space);

        Assert.Equal(1.27f, heights.Max(), 0.02f);
        // The jump is over by reading 50, and from then on the held key must not cause another.
        Assert.All(heights[50..], height => Assert.Equal(0, height, 0.002f));
    }

    [Theory]
    [InlineData("................ ....############", true)]
    [InlineData("....############ ....############", false)]
    public void ClimbsOneUnitButNotTwo(string wall, bool climbs)
    {
        using var room = new Playground($"{wall} {Hall}", (3, 1));
        room.Hold(1.5f, Key.D, Key.Space);
        Assert.Equal(climbs ? 2 : 1, room.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    public void AJumpIsForgivenJustAfterTheEdge(int ticksLate, bool jumps)
    {
        using var room = new Playground("####............ ####............ ####............ " + Hall, (2, 4));
        // Both conditions are needed: a brief loss of ground before the edge at x = 4 must not
        // start the count of late ticks.
        room.HoldUntil(() => room.Feet.X > 4 && !room.Player.IsGrounded(), Key.D);
        room.Hold(ticksLate * Time.Step);
        // The ledge is at 4, so only a real jump rises above 4.5; a press that comes too late just
        // goes on falling.
        Assert.Equal(jumps, room.Watch(0.5f, () => room.Feet.Y, Key.Space).Max() > 4.5f);
    }

    [Fact]
    public void SlidesDownAWallOfBlocksWithoutFindingAFoothold()
    {
        // Eight blocks form a wall with its face at x = 4, and its seams are possible footholds
        // while the player presses against it. Any catch would keep the feet from reaching the
        // floor in 1.2 seconds.
        using var room = new Playground(
            Hall,
            (3.7f, 6.5f),
            [.. Enumerable.Range(1, 8).Select(y => $"{{ use: Block, at: [4.5, {y}.5], colour: Red }}")]
        );
        room.Hold(1.2f, Key.D);
        Assert.Equal(1, room.Feet.Y, 0.01f);
    }

    [Fact]
    public void WalksOverAHillAndStandsStillOnItsSlope()
    {
        using var room = new Playground(@"....../#\....... " + Hall, (4, 1));
        // The slope rises from x = 6 to 7, so the player lets go partway up and must not creep
        // down in the next two seconds.
        room.HoldUntil(() => room.Feet.X > 6.3f, Key.D);
        room.Hold(0.5f);
        var halted = room.Feet;
        room.Hold(2);
        Assert.InRange(Vector2.Distance(halted, room.Feet), 0, 0.02f);

        room.HoldUntil(() => room.Feet.X > 11, Key.D);
        Assert.Equal(1, room.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(2.1f)] // round the head only
    [InlineData(0.8f)] // round the legs only
    public void ABlockThatReturnsAroundThePlayerNeitherFlingsNorTraps(float y)
    {
        using var room = new Playground(Hall, (2, 1), $"{{ use: Block, at: [4, {y}], size: [2, 1], colour: Red }}");
        // Hiding the block lets the player walk into its space, which spans x = 3 to 5.
        room.Game.SetBackground(ZovColorNames.Red);
        room.HoldUntil(() => room.Feet.X > 3.7f, Key.D);
        room.Hold(0.5f);
        var before = room.Feet;

        room.Game.SetBackground(ZovColorNames.Aqua);
        // A small nudge is allowed, but no push right out of the block. The walk to 6 then shows
        // that the player is not stuck.
        Assert.All(room.Watch(1, () => Vector2.Distance(before, room.Feet)), moved => Assert.InRange(moved, 0, 0.11f));
        room.HoldUntil(() => room.Feet.X > 6, Key.D);
    }

    [Fact]
    public void ASleeperSnoresAndIgnoresTheControlsUntilWoken()
    {
        using var room = new Playground(Hall, (2, 1));
        room.Player.SetAsleep(true);
        room.Hold(3, Key.D);
        // Three seconds of D must leave the sleeper at the start.
        Assert.Equal(2, room.Feet.X, 0.01f);
        Assert.True(room.Player.sleepParticles.ParticleCount > 0);

        room.Player.SetAsleep(false);
        room.HoldUntil(() => room.Feet.X > 4, Key.D);
        Assert.Equal(0, room.Player.sleepParticles.ParticleCount);
    }

    [Fact]
    public void AFreezeIsNotUndoneByATransitionThatIsLongOver()
    {
        using var room = new Playground(Hall, (2, 1));
        // A tick follows each change of the flag, so the game sees the transition begin and end
        // before the freeze.
        GameManager.instance.transitions.playerHidden = true;
        room.Game.Tick();
        room.Player.DisablePlayer(false);
        GameManager.instance.transitions.playerHidden = false;
        room.Game.Tick();

        room.Player.DisablePlayer(true);
        // The freeze comes after the transition has ended and must hold, so D may not move the
        // player.
        room.Hold(0.5f, Key.D);
        Assert.Equal(2, room.Feet.X, 0.01f);
    }
}
