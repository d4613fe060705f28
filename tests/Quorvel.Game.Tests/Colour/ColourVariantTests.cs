/*
 * Exercises the objects that react to colour: cannons, paintable blocks, spawners, drains and
 * legacy crates. Each test builds a Playground from a map, a starting place and YAML objects,
 * changes the background, lets time pass with Hold or HoldUntil and reads the objects' state. The
 * rule behind the expected values is that a thing of the background's colour is hidden, and a
 * hidden thing neither pours, blocks nor gets painted. The legacy types are told of a new
 * background by an explicit RefreshColours call.
 */
using static Quorvel.Game.Tests.Playground;
using static Quorvel.Game.ZovColour.ZovColorNames;

namespace Quorvel.Game.Tests;

public sealed class ColourVariantTests
{
    /// <summary>
    /// The goo is red and the block starts as Aqua. On Yellow both show, so the block turns Red. On
    /// Red the cannon is hidden and on Aqua the block is, so in both cases it stays Aqua.
    /// </summary>
    [Theory]
    [InlineData(Yellow, Red)]
    [InlineData(Red, Aqua)]
    [InlineData(Aqua, Aqua)]
    public void GooRepaintsOnlyWhileBothShowAndACopyFollows(ZovColorNames background, ZovColorNames result)
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: GooCannon, at: [4, 6], colour: Red, travel: [4, 0], seconds: 2 }",
            "{ use: PaintableBlock, at: [8, 1.5], colour: Aqua }",
            "{ use: Block, at: [12, 1.5], ColourblendObject: { dontGoGrey: true }, CopyColour: { targetColourblendObject: PaintableBlock } }"
        );
        room.Game.SetBackground(background);
        // The cannon needs 2 seconds to travel from x = 4 to the block at 8, so four seconds leave
        // time for the goo to land.
        room.Hold(4);
        Assert.Equal(result, room.Game["PaintableBlock"].Require<ColourblendObject>().colour);
        Assert.Equal(result, room.Game["Block"].Require<ColourblendObject>().colour);
    }

    [Fact]
    public void AHiddenCannonPoursNothingAndLeavesNoGooInTheAir()
    {
        using var room = new Playground(Hall, (2, 1), "{ use: GooCannon, at: [6, 6], colour: Red }");
        var goo = Assert.Single(Scenes.FindAll<ColouredCanon>()).Require<ParticleEmitter>();
        room.Hold(1);
        Assert.True(goo.ParticleCount > 0);
        room.Game.SetBackground(Red);
        room.Hold(0.5f);
        // Goo already in the air must vanish along with the cannon; stopping new drops would not
        // be enough to reach zero.
        Assert.Equal(0, goo.ParticleCount);
        room.Game.SetBackground(Yellow);
        room.Hold(0.5f);
        Assert.True(goo.ParticleCount > 0);
    }

    [Fact]
    public void ASpawnerHandsOutItsColoursInTurnAndADrainTakesThemAway()
    {
        using var room = new Playground(
            "#####...########",
            (2, 1),
            "{ use: Spawner, at: [6.5, 5], colours: [Red, Yellow], every: 3 }",
            "{ use: Drain, at: [6.5, 0] }"
        );
        room.Game.SetBackground(Yellow); // The drain must take hidden crates too.
        // The third Red proves that the list of two colours starts over.
        foreach (ZovColorNames expected in new[] { Red, Yellow, Red })
        {
            room.HoldUntil(() => Scenes.FindAll<Pushable>().Count > 0);
            Assert.Equal(expected, Assert.Single(Scenes.FindAll<Pushable>()).Require<ColourblendObject>().colour);
            // Waiting until the drain has taken the crate keeps one crate in the room at a time,
            // which the Single check above relies on.
            room.HoldUntil(() => Scenes.FindAll<Pushable>().Count == 0);
        }
    }

    /// <summary>
    /// The mouth is so near the floor that a crate stays in it. On Aqua the first, red crate shows
    /// and blocks it, so there is one. On Red that crate is hidden and does not block, so a yellow
    /// one follows and blocks in its turn, which makes two. Unblocked, eight seconds at one a
    /// second would give far more.
    /// </summary>
    [Theory]
    [InlineData(Aqua, 1)]
    [InlineData(Red, 2)]
    public void ASpawnerWaitsWhileItsMouthIsBlocked(ZovColorNames background, int crates)
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Spawner, at: [6, 1.8], colours: [Red, Yellow], every: 1 }"
        );
        room.Game.SetBackground(background);
        room.Hold(8);
        Assert.Equal(crates, Scenes.FindAll<Pushable>().Count);
    }

    [Fact]
    public void ASpriteTakesTheBackgroundOfTheMomentAndKeepsItsAlpha()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ name: Patch, active: false, SpriteRenderer: { alpha: 0.5 }, SetObjectToCameraColour: ~ }"
        );
        room.Game.SetBackground(Red);
        // The patch wakes while the background is Red, so it must keep that colour when Aqua
        // follows. Its alpha stays at the renderer's own 0.5.
        room.Game["Patch"].SetActive(true);
        room.Game.SetBackground(Aqua);
        Assert.Equal(
            ZovColour.ZovColourValue(Red) with
            {
                A = 0.5f,
            },
            room.Game["Patch"].Require<SpriteRenderer>().Colour
        );
    }

    [Fact]
    public void ABlockThatIsSetLooseGetsItsOwnBodyBack()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ name: Block, at: [6, 1.5], BoxCollider: ~, Body: { mass: 7 }, ColourblendCollider: { colour: Red } }"
        );
        var block = room.Game["Block"].Require<ColourblendCollider>();
        // Destroying the body puts the block in the state of one that has lost its own. After the
        // restore the mass must be 7 again, as first configured, and not a default.
        block.Require<Body>().Destroy();
        room.Game.Tick();
        block.RestoreCompoundToSingular(block);
        room.Hold(0.2f);
        Assert.Equal(7, block.Require<Body>().Mass);
        Assert.NotNull(block.GetComponent<Pushable>());
    }

    [Fact]
    public void TheOverlapOfTwoLegacyBlocksIsSolidExceptAgainstTheirMixedColour()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: LegacyBlock, name: Red, at: [5, 3], size: [2, 2], colour: Red, cuts: true }",
            "{ use: LegacyBlock, at: [6, 4], size: [2, 2], colour: Blue, cuts: true }"
        );
        room.Hold(0.5f);
        var red = room.Game["Red"].Require<ColouredObject>();
        // Counts a hit only if it is the main collider of a ColouredObject, so other colliders on
        // the layer do not pass for solid ground. Offsets are from the centre of the red block.
        bool IsSolid(float x, float y) =>
            Physics
                .OverlapCircle(red.Transform.Position2D + new Vector2(x, y), 0.1f, LayerMask.Of("ColouredObjects"), [])
                .Any(found => found == found.GetComponent<ColouredObject>()?.mainCollider);
        void RefreshAgainst(ZovColorNames background)
        {
            room.Game.SetBackground(background);
            red.RefreshColours();
        }

        RefreshAgainst(Red);
        Assert.False(IsSolid(-0.5f, -0.5f));
        RefreshAgainst(Aqua);
        Assert.True(IsSolid(0.5f, 0.5f));
        RefreshAgainst(Purple);
        // Red covers x 4 to 6 and y 2 to 4, and Blue 5 to 7 and 3 to 5. The three points are thus
        // (4.5, 3.5) in red alone, (5.5, 3.5) in the overlap and (6.5, 3.5) in blue alone. Against
        // Purple, the mix of the two, only the overlap opens.
        Assert.Equal((true, false, true), (IsSolid(-0.5f, 0.5f), IsSolid(0.5f, 0.5f), IsSolid(1.5f, 0.5f)));
    }

    [Fact]
    public void LegacyCratesThatShowInsideEachOtherStickUntilOneHides()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: LegacyCrate, name: Red, at: [4, 1.5], colour: Red }",
            "{ use: LegacyCrate, name: Yellow, at: [4.5, 1.5], colour: Yellow }"
        );
        room.Hold(0.5f);
        var red = room.Game["Red"].Require<ColouredObjectNew>();
        // The crates start half a unit apart, one inside the other, and while both show they are
        // held together under a shared parent.
        Assert.Equal("ColouredObjectCompound", red.Object.Parent?.Name);
        Assert.Same(red.Object.Parent, room.Game["Yellow"].Parent);

        room.Game.SetBackground(Red);
        red.RefreshColours();
        room.Hold(0.5f);
        Assert.Null(Scenes.Find("ColouredObjectCompound"));
        // With the red crate hidden, the yellow one must be free again: the player can push it
        // from about 4.5 to beyond 7.
        room.HoldUntil(() => room["Yellow"].X > 7, Key.D);
    }
}
