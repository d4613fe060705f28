/*
 * Checks that pads, levers and laser cells pass power to gates, lamps and beams. A pad works
 * through weight, a lever through LeftShift, and a cell through a beam that reaches it. Colours
 * decide the outcome in several tests, because a hidden crate, block or beam has no effect. IsOpen
 * judges a gate by the size of its collider, so the tests wait for the gate to finish moving.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class PowerTests
{
    /// <summary>
    /// The beam tests use this gate with a cell that names none.
    /// </summary>
    private const string Gate = "{ use: Gate, at: [8, 1] }";

    [Fact]
    public void APadHoldsItsGateOpenOnlyWhileSomethingShownRestsOnIt()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Gate, at: [8, 1], height: 3 }",
            "{ use: Pad, at: [5, 1] }",
            "{ use: Crate, at: [5, 1.5], colour: Red }"
        );
        // With the crate hidden nothing rests on the pad at x = 5, so the gate at 8 stops the
        // player, who would otherwise get well beyond it in three seconds.
        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(1);
        room.Hold(3, Key.D);
        Assert.InRange(room.Feet.X, 7, 8);

        // The crate is back and holds the pad down, although the player has already left it.
        room.Game.SetBackground(ZovColorNames.Aqua);
        room.HoldUntil(() => room.Feet.X > 9, Key.D);
    }

    [Fact]
    public void AGateWaitsOnACrateInItsWayAndThenShuts()
    {
        using var room = new Playground(
            Hall,
            (3, 1),
            "{ use: Gate, at: [8, 1], open: true, height: 3 }",
            "{ use: Pad, at: [5, 1] }",
            "{ use: Crate, at: [8, 1.5], colour: Red }"
        );
        room.Hold(1);
        // This gate starts open, so stepping on the pad shuts it.
        room.HoldUntil(() => room.Feet.X > 4.8f, Key.D);
        room.Hold(1);
        // The crate's top is at 2, and the closing edge must wait there without pushing into it.
        Assert.InRange(room["Feeler"].Y, 1.95f, 2.2f);

        // Hiding the crate clears the way, and the gate finishes closing.
        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(1);
        Assert.False(IsOpen(room, "Gate"));
    }

    [Theory]
    [InlineData(ZovColorNames.Yellow, false)]
    [InlineData(ZovColorNames.Aqua, true)]
    [InlineData(ZovColorNames.Red, false)]
    public void ABeamReachesItsCellOnlyWhileItShowsAndTheBlockDoesNot(ZovColorNames background, bool opens)
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            Gate,
            "{ use: Laser, at: [2, 5], colour: Red }",
            "{ use: Block, at: [5, 5], colour: Aqua }",
            "{ use: Cell, at: [9, 5] }"
        );
        room.Game.SetBackground(background);
        room.Hold(1.5f);
        Assert.Equal(opens, IsOpen(room, "Gate"));
    }

    [Fact]
    public void ACrateOverTheEmitterSmothersTheBeam()
    {
        // Turned by 180 degrees, the laser points along the floor at the player, so survival shows
        // that the crate over the emitter stops the beam.
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Laser, at: [5, 1.5], rotation: 180, colour: Red }",
            "{ use: Crate, at: [5, 1.5] }"
        );
        room.Game.SetBackground(ZovColorNames.Yellow);
        room.Hold(0.5f);
        Assert.False(room.IsDead);
    }

    [Fact]
    public void ABeamDoesNotSlipThroughASeam()
    {
        // The blocks end at 5.01 and 4.99, leaving a slit of 0.02 exactly at the beam's height of
        // 5.
        using var room = new Playground(
            Hall,
            (2, 1),
            Gate,
            "{ use: Laser, at: [2, 5], colour: Red }",
            "{ use: Block, at: [5, 5.51], colour: Aqua }",
            "{ use: Block, at: [5, 4.49], colour: Aqua }",
            "{ use: Cell, at: [9, 5] }"
        );
        room.Game.SetBackground(ZovColorNames.Yellow);
        room.Hold(1.5f);
        Assert.False(IsOpen(room, "Gate"));
    }

    [Fact]
    public void ABeamThatMovesFromCellToCellHandsThePowerOver()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Gate, name: East, at: [8, 1] }",
            "{ use: Gate, name: North, at: [10, 1] }",
            "{ use: Laser, at: [2, 5] }",
            "{ use: Cell, at: [9, 5], gate: East }",
            "{ use: Cell, at: [2, 8], gate: North }"
        );
        room.Hold(1);
        Assert.Equal((true, false), (IsOpen(room, "East"), IsOpen(room, "North")));

        // Turned from pointing right to pointing up, the beam leaves the cell at (9, 5) for the
        // one at (2, 8). The first gate must shut as well as the second open.
        room.Game["Laser"].Transform.Angle = 90;
        room.Hold(1);
        Assert.Equal((false, true), (IsOpen(room, "East"), IsOpen(room, "North")));
    }

    [Theory]
    [InlineData(true, 0, ZovColorNames.Aqua, true)]
    [InlineData(true, 0, ZovColorNames.Red, false)]
    [InlineData(true, 1, ZovColorNames.Aqua, false)]
    [InlineData(true, 2, ZovColorNames.Aqua, true)]
    [InlineData(false, 0, ZovColorNames.Aqua, false)]
    [InlineData(false, 1, ZovColorNames.Aqua, true)]
    public void ABeamKillsOnlyWhileItIsPoweredAndShown(bool startsOn, int pulls, ZovColorNames background, bool dies)
    {
        // The beam points straight down at x = 6, between the player and the goal at 8. The bool
        // is lowered because C# writes True with a capital.
        using var room = new Playground(
            Hall,
            (3, 1),
            $"{{ use: Lever, at: [3, 1], on: {startsOn.ToString().ToLowerInvariant()} }}",
            "{ use: Laser, at: [6, 5], rotation: -90, colour: Red, powered: true }"
        );
        room.Game.SetBackground(background);
        room.Hold(0.5f);
        for (int i = 0; i < pulls; i++)
        {
            // A short press and a pause make each round a separate pull.
            room.Hold(0.1f, Key.LeftShift);
            room.Hold(1);
        }

        // Ends on death or on getting past the beam, so both outcomes stop the wait.
        room.HoldUntil(() => room.IsDead || room.Feet.X > 8, Key.D);
        Assert.Equal(dies, room.IsDead);
    }

    /// <summary>
    /// An open gate keeps a blocker about 0.4 high, so the limit lies just above that and not at
    /// zero. It is looked up under the named gate, since a room can hold several.
    /// </summary>
    private static bool IsOpen(Playground room, string gate) =>
        room.Game[gate].FindChild("Blocker")!.Require<Collider>().Bounds.Size.Y < 0.5f;

    [Fact]
    public void AGateThatStartsOpenIsOpenAtOnceHoweverLateItAppears()
    {
        using var room = new Playground(Hall, (2, 1), "{ use: Gate, at: [8, 1], open: true, active: false }");
        room.Hold(1);
        room.Game["Gate"].SetActive(true);
        // Too brief for an opening movement to account for the result.
        room.Hold(0.05f);
        Assert.Equal(0.4f, room.Game["Blocker"].Transform.LocalScale.Y, 0.01f);
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void PowerSpreadsFromTheLeverAndAOnceOnlyLeverStaysOn(string once)
    {
        // Far is listed before the lever and Near after it, so the order of lighting follows
        // distance and not the list.
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Lamp, name: Far, at: [12, 4] }",
            $"{{ use: Lever, at: [2, 1], once: {once} }}",
            "{ use: Lamp, name: Near, at: [4, 4] }"
        );
        bool IsLit(string lamp) => room.Game[lamp].Require<SpriteRenderer>().Colour != Rgba.Black;

        room.HoldUntil(() => IsLit("Near"), Key.LeftShift);
        Assert.False(IsLit("Far"));
        room.Hold(2);
        Assert.True(IsLit("Far"));

        // A second pull puts the lamps out unless the lever works only once.
        room.Hold(0.1f, Key.LeftShift);
        room.Hold(1);
        Assert.Equal(once == "true", IsLit("Far"));
    }
}
