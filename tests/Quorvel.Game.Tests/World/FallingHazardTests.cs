/*
 * Lets crushers, rocks, boulders, crates, crumbling ledges and a stream of water meet a player on
 * a flat floor at y 1, and compares who dies and where things come to rest. Timing comes from the
 * player's own run or from waiting on a state, such as a ledge's collider or the crusher's
 * currentState. Hazards with a colour vanish against a background of that colour, which several
 * cases use as the harmless variant.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class FallingHazardTests
{
    private const string Crusher = "{ use: Crusher, at: [6, 4.75], colour: Red }";

    [Theory]
    [InlineData(ZovColorNames.Aqua, true)]
    [InlineData(ZovColorNames.Red, false)]
    public void ACrusherCatchesARunningPlayerUnlessItIsHidden(ZovColorNames background, bool dies)
    {
        using var room = new Playground(Hall, (2, 1), Crusher);
        room.Game.SetBackground(background);
        room.HoldUntil(() => room.IsDead || room.Feet.X > 9, Key.D);
        Assert.Equal(dies, room.IsDead);
    }

    /// <summary>
    /// Top is the height at which the press must stop: the floor at 1, or the upper side of a unit
    /// crate or block centred on 1.5, which is 2.
    /// </summary>
    [Theory]
    [InlineData("{ name: Nothing }", 1)]
    [InlineData("{ use: Crate, at: [6, 1.5] }", 2)]
    [InlineData("{ use: Block, at: [6, 1.5], colour: Yellow }", 2)]
    public void ACrusherStopsOnWhatIsUnderItAndWindsBackUp(string obstacle, float top)
    {
        using var room = new Playground(Hall, (2, 1), Crusher, obstacle);
        // At x 4.6 the player is near enough to set the crusher off but stays out from under it.
        room.HoldUntil(() => room.Feet.X > 4.6f, Key.D);
        // The press is 1.5 high, so 0.75 below its centre is its underside. The lowest value seen
        // is compared, because the press starts to rise again later.
        Assert.InRange(room.Watch(1.2f, () => room["Press"].Y - 0.75f).Min(), top - 0.25f, top + 0.15f);

        room.Hold(2.5f);
        Assert.False(room.IsDead);
        Assert.InRange(Vector2.Distance(new(6, 4.75f), room["Press"]), 0, 0.02f);
        Assert.Equal(Thwomp.State.Idle, room.Game["Press"].Require<Thwomp>().currentState);
    }

    [Theory]
    [InlineData(6, false, true)]
    [InlineData(9, false, false)]
    [InlineData(9, true, false)]
    public void AFallingRockKillsWhoeverLingersThenSticksOrBreaks(float stopAt, bool breaks, bool dies)
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            $"{{ use: FallingRock, at: [6, 5], breaks: {breaks.ToString().ToLowerInvariant()} }}"
        );
        SceneObject rock = room.Game["Rock"];
        room.HoldUntil(() => room.Feet.X > stopAt - 0.15f, Key.D);
        room.Hold(1.5f);

        Assert.Equal((dies, !breaks), (room.IsDead, rock.IsLive()));
        // Only a rock that neither killed nor broke is still lying where it landed.
        if (!dies && !breaks)
            Assert.Equal(1, room["Rock"].Y, 0.1f);
    }

    /// <summary>
    /// In 3.5 seconds the slow boulder covers about 2.1 units, from 4.5 to past the player at 3. It
    /// does arrive, then, and only its speed makes it harmless.
    /// </summary>
    [Theory]
    [InlineData("{ use: Boulder, at: [11, 2], speed: -3 }", true)]
    [InlineData("{ use: Boulder, at: [4.5, 2], speed: -0.6 }", false)]
    [InlineData("{ use: Boulder, at: [11, 2], speed: -3, colour: Red }", false)]
    [InlineData("{ use: RollingRock, at: [11, 1.6], speed: -3 }", true)]
    public void ARockKillsOnlyWhenItIsThereAndRollsFastAtThePlayer(string rock, bool dies)
    {
        using var room = new Playground(Hall, (3, 1), rock);
        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(3.5f);
        Assert.Equal(dies, room.IsDead);
    }

    [Fact]
    public void ACrumblingLedgeDropsThePlayerAndComesBackOnlyOnceItsPlaceIsClear()
    {
        using var room = new Playground(Hall, (3.5f, 1), "{ use: CrumblingLedge, at: [6, 1.8] }");
        var ledge = room.Game["CrumblingLedge"].Require<Collider>();
        // This puts the player at (6, 1.85), just above the ledge's surface at 1.8.
        room.Player.Transform.Position2D += new Vector2(2.5f, 0.85f);
        room.Hold(0.5f);
        Assert.Equal(1.8f, room.Feet.Y, 0.1f);

        room.Hold(4);
        Assert.Equal(1, room.Feet.Y, 0.1f);
        // The player has dropped to the floor but still stands in the ledge's place, which keeps
        // the ledge away. Walking out of it brings the ledge back.
        Assert.False(ledge.Enabled);
        room.HoldUntil(() => ledge.Enabled, Key.D);
    }

    [Theory]
    [InlineData("{ use: Block, at: [6, 6], size: [3, 1] }", true)]
    [InlineData("{ name: OpenSky }", false)]
    public void ARisingCrusherKillsItsRiderOnlyAgainstACeiling(string above, bool dies)
    {
        using var room = new Playground(Hall, (2, 1), Crusher, above);
        var crusher = room.Game["Press"].Require<Thwomp>();
        // Triggered by hand, because the player at x 2 is too far off to set it off.
        crusher.Trigger();
        room.HoldUntil(() => crusher.currentState == Thwomp.State.WaitingToRise);
        // The fallen press stands on the floor with its top at 1 + 1.5 = 2.5, and this puts the
        // player at (6, 2.6), just above it.
        room.Player.Transform.Position2D += new Vector2(4, 1.6f);

        room.HoldUntil(() => room.IsDead || crusher.currentState == Thwomp.State.Idle);

        Assert.Equal(dies, room.IsDead);
        // Back at rest the top of the press is at 4.75 + 0.75 = 5.5, where a living rider stands.
        // The block's underside is also at 5.5, so a player about 0.9 tall is crushed with the
        // feet near 4.6.
        Assert.Equal(dies ? 4.6f : 5.5f, room.Feet.Y, 0.2f);
    }

    [Fact]
    public void ACrateBreaksACrumblingLedgeWhichThenComesBack()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: CrumblingLedge, at: [6, 4] }",
            "{ use: Crate, at: [6, 7], active: false }"
        );
        room.Game["Crate"].SetActive(true);
        var ledge = room.Game["CrumblingLedge"].Require<Collider>();
        room.HoldUntil(() => !ledge.Enabled);
        // Half a unit above the ledge at 4: the crate is still lying on it when it gives way.
        // Later the crate rests on the floor at 1.5, clear of the ledge's place.
        Assert.Equal(4.5f, room["Crate"].Y, 0.1f);
        room.HoldUntil(() => ledge.Enabled);
        Assert.Equal(1.5f, room["Crate"].Y, 0.1f);
    }

    [Fact]
    public void AStreamSplashesOnThePlayersHeadAndIsMaskedBelowIt()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: WaterStream, at: [5, 5], with: { Splash: { WaterHitPlayer: { hasMask: true, width: 0.5 } } } }"
        );
        var spray = room.Game["Splash"].Require<ParticleEmitter>();
        Transform mask = spray.Transform.Children[^1];
        room.Hold(0.1f);
        Assert.Equal((1, 0), (MathF.Round(room["Splash"].Y, 1), spray.GravityModifier));

        room.HoldUntil(() => room.Feet.X > 4.95f, Key.D);
        // The splash has moved up from the floor to the top of the player's head, 0.9 above the
        // feet, and its drops now fall.
        Assert.Equal((1.9f, 1), (MathF.Round(room["Splash"].Y, 1), spray.GravityModifier));
        // The mask takes its width of 0.5 from the component's settings.
        Assert.InRange(Vector2.Distance(new(0.5f, 1), mask.LocalScale.XY()), 0, 0.05f);

        room.HoldUntil(() => room.Feet.X > 7, Key.D);
        Assert.Equal(1, room["Splash"].Y, 0.05f);
    }
}
