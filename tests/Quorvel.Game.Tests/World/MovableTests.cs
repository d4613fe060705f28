/*
 * Drives crates, belts, balloons, a raft, a chain and a teleporter in small simulated rooms and
 * checks where they come to rest. Nearly every test builds a Playground from terrain rows and
 * object descriptions, holds keys for some simulated time and compares positions in room
 * coordinates; the outline test uses a bare game instead. The colour tests rest on one rule: a
 * thing is hidden while the background has its own colour, and a hidden block holds nothing up. On
 * the Hall floor, whose surface is y = 1, a crate one unit high has its centre at 1.5.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class MovableTests
{
    /// <summary>
    /// The dots leave a hole one unit deep from x = 7, so its centre is 7.5 when one wide and 8
    /// when two wide. The plug is exactly as wide as the hole.
    /// </summary>
    [Theory]
    [InlineData("#######.########", 1, 7.5f)]
    [InlineData("#######..#######", 2, 8)]
    public void APushedCrateDropsIntoItsHoleAndTheNextSlidesOverIt(string floor, int width, float hole)
    {
        using var room = new Playground(
            $"{floor} {Hall}",
            (3.5f, 2),
            $"{{ use: Crate, name: Plug, at: [5.3, 2.5], size: [{width}, 1] }}",
            "{ use: Crate, at: [2, 2.5] }"
        );
        // The plug's centre starts at 2.5 and ends at 1.5, so passing below 2 means that it has
        // truly dropped in and not just dipped at the edge. The extra second lets it settle.
        room.HoldUntil(() => room["Plug"].Y < 2, Key.D);
        room.Hold(1);
        Assert.InRange(Vector2.Distance(new(hole, 1.5f), room["Plug"]), 0, 0.05f);

        // Puts the player at x = 1 with the height unchanged, behind the second crate, whose left
        // side is at 1.5. Until now that crate stood behind the player and was not pushed.
        room.Player.Transform.Position2D += new Vector2(1 - room.Feet.X, 0);
        room.HoldUntil(() => room["Crate"].X > 11, Key.D);
        // A height of 2.5 beyond the hole shows that the crate crossed on the plug, whose top is
        // level with the floor at 2.
        Assert.Equal(2.5f, room["Crate"].Y, 0.02f);
    }

    /// <summary>A crate cannot tip: on a sliver of ledge it slides off, and half across a join it stays.</summary>
    [Theory, InlineData(0.1f, 1.5f), InlineData(0.3f, 1.5f), InlineData(1, 2.5f)]
    public void ACrateLeftOnTheLipOfALedgeFallsWhenTheBlockUnderItGoes(float onLedge, float restsAt)
    {
        // The gap runs from x = 6 to 10 and the block fills it, with its top at 2. The crate is
        // two wide, so its left edge is at 6 - onLedge: 0.1 leaves a sliver on the ledge, and 1
        // puts its centre right over the join. Fallen, it rests at 1.5; held, at 2.5.
        using var room = new Playground(
            $"######....###### {Hall}",
            (2, 2),
            "{ use: Block, at: [8, 1.7], size: [4, 0.6], colour: Aqua }",
            $"{{ use: Crate, at: [{7 - onLedge}, 2.5], size: [2, 1] }}"
        );
        // Red differs from the block's aqua, so the block is solid and bridges the gap until the
        // background turns aqua.
        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(1);
        Assert.Equal(2.5f, room["Crate"].Y, 0.02f);

        room.Game.SetBackground(ZovColorNames.Aqua);
        room.Hold(1.5f);
        Assert.Equal(restsAt, room["Crate"].Y, 0.02f);
    }

    [Fact]
    public void AStackIsPushedAndPulledAsOne()
    {
        using var room = new Playground(
            Hall,
            (5, 1),
            "{ use: Crate, at: [6, 1.5] }",
            "{ use: Crate, name: Top, at: [6, 2.5] }"
        );
        room.Hold(2, Key.D);
        // Time without keys lets the stack come to a stop before its place is taken as the
        // baseline.
        room.Hold(0.5f);
        Assert.InRange(room["Crate"].X, 7.5f, 8.8f);
        float pushedTo = room["Crate"].X;

        // Posted directly because Hold releases its keys when it ends, and the grip has to last
        // across the next calls. The last Hold with LeftShift posts the key up and so lets go.
        Input.Post(InputEvent.Key(Key.LeftShift, down: true));
        room.Hold(0.1f);
        room.Hold(2, Key.A);
        room.Hold(0.5f, Key.LeftShift);
        Assert.Equal(pushedTo - 2.8f, room["Crate"].X, 0.25f);
        // The tolerance allows the upper crate to slip a little, but not to be left behind.
        Assert.Equal(room["Crate"].X, room["Top"].X, 0.3f);

        float pulledTo = room["Crate"].X;
        room.Hold(0.1f);
        // With the grip released, walking away must leave the crate where it is.
        room.Hold(0.5f, Key.A);
        Assert.Equal(pulledTo, room["Crate"].X, 0.01f);
    }

    [Fact]
    public void ACrateFallsThroughAVanishedBlockAndRestsOnTheGroundWhileHiddenItself()
    {
        using var room = new Playground(
            Hall,
            (1, 1),
            "{ use: Block, at: [5, 3.5], colour: Red }",
            "{ use: Crate, at: [5, 4.5], colour: Yellow }"
        );
        room.Hold(2);
        Assert.Equal(4.5f, room["Crate"].Y, 0.01f);

        // Red hides the block, so the crate falls from 4.5. Yellow then hides the crate itself,
        // and the player walks through x = 5, where a solid crate would be pushed along.
        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(1);
        room.Game.SetBackground(ZovColorNames.Yellow);
        room.HoldUntil(() => room.Feet.X > 7, Key.D);
        Assert.InRange(Vector2.Distance(new(5, 1.5f), room["Crate"]), 0, 0.01f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1)]
    public void ABeltCarriesThePlayerAndCratesButNotHiddenOnes(float speed)
    {
        // The belt spans x = 1 to 15, so neither rider reaches an end during the test. In the
        // measured second a speed of 1.5 moves the player about 1.97 and the crate 1.8; a speed of
        // -1 moves them 1.31 and 1.2 the other way.
        using var room = new Playground(
            Hall,
            (6, 2),
            $"{{ use: Belt, at: [8, 1.5], width: 14, speed: {speed} }}",
            "{ use: Crate, at: [9, 2.5], colour: Red }"
        );
        // The baseline is taken only after both have landed and got up to speed.
        room.Hold(0.5f);
        var (player, crate) = (room.Feet.X, room["Crate"].X);
        room.Hold(1);
        Assert.Equal(1.31f * speed, room.Feet.X - player, 0.05f);
        Assert.Equal(1.2f * speed, room["Crate"].X - crate, 0.05f);

        room.Game.SetBackground(ZovColorNames.Red);
        // The crate gets a moment to be hidden before its place is read again.
        room.Hold(0.1f);
        crate = room["Crate"].X;
        room.Hold(1);
        Assert.Equal(crate, room["Crate"].X, 0.01f);
    }

    [Theory]
    [InlineData("{ use: Balloon, at: [4, 1.5], rise: 3, colour: Red }", "Load", 0.485f)]
    [InlineData("{ use: FreeBalloon, at: [4, 2.3], rise: 3, colour: Red }", "Envelope", 0.64f)]
    public void ABalloonLiftsThePlayerSteadilyAndSinksWhileHidden(string balloon, string seat, float seatHeight)
    {
        using var room = new Playground(Hall, (4.2f, 2.6f), balloon);
        room.Hold(0.5f);
        // Compares feet and seat after every tick of the ride, so a single bounce or a lag in the
        // lift fails the test, even if the end position is right.
        Assert.All(room.Watch(4, () => room.Feet.Y - room[seat].Y), gap => Assert.Equal(seatHeight, gap, 0.03f));
        float top = room[seat].Y;
        Assert.Equal(4.6f, top, 0.15f);

        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(3);
        // Hidden, the balloon sinks by its full rise of 3, and the player must survive the
        // descent.
        Assert.Equal(top - 3, room[seat].Y, 0.05f);
        Assert.False(room.IsDead);
    }

    [Fact]
    public void ARaftFerriesThePlayerDownstream()
    {
        // The banks are two rows high, with their tops at y = 3, and the water fills the channel
        // between them from x = 2 to 14 up to that level. Raft and player start together at 3.5,
        // so the last check also shows that the player was carried and did not slip.
        using var room = new Playground(
            "##............## ##............## " + Hall,
            (3.5f, 3.5f),
            "{ use: Water, at: [8, 2], size: [12, 2], flow: 0.7 }",
            "{ use: Raft, at: [3.5, 3] }"
        );
        room.Hold(8);
        Assert.False(room.IsDead);
        Assert.True(room["Raft"].X > 6, $"the raft is at {room["Raft"]}");
        Assert.Equal(room["Raft"].X, room.Feet.X, 0.1f);
    }

    [Fact]
    public void AStreamSplashesOnAPoolAndNotOnItsBed()
    {
        using var room = new Playground(
            Hall,
            (2, 1),
            "{ use: Water, at: [8, 2], size: [4, 2] }",
            "{ use: WaterStream, at: [8, 5], drop: 2 }"
        );
        room.Hold(0.5f);
        // The pool's surface is at 2 + 2 / 2 = 3, while its bed is the floor at 1.
        Assert.Equal(3, room["Splash"].Y, 0.1f);
    }

    [Fact]
    public void AChainSwingsAsideAndComesBack()
    {
        using var room = new Playground(Hall, (2, 1), "{ use: Chain, at: [4, 4.3], length: 3 }");
        // The highest reading is used because the link swings back within the watched time. The
        // player must also get past, so the chain may not block the way.
        Assert.True(room.Watch(1.5f, () => room["Link10"].X, Key.D).Max() > 4.5f);
        Assert.True(room.Feet.X > 6.5f);

        // Ten seconds let the swing die down until the link hangs under its anchor at x = 4 again.
        room.Hold(10);
        Assert.InRange(Vector2.Distance(new(4, 1.44f), room["Link10"]), 0, 0.1f);
    }

    [Fact]
    public void ATeleporterDropsACrateFromItsChute()
    {
        using var room = new Playground(
            Hall,
            (1, 1),
            "{ use: Teleporter, at: [5, 2], by: [6, 4] }",
            "{ use: Crate, at: [5, 6] }"
        );
        room.Hold(3);
        // The offset is added to the teleporter's place: 5 + 6 = 11. From there the crate drops to
        // the floor.
        Assert.InRange(Vector2.Distance(new(11, 1.5f), room["Crate"]), 0, 0.02f);
    }

    [Fact]
    public void EdgeHelpersCloseTheOutline()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { name: Box, BoxCollider: { size: [2, 1], offset: [0.5, 0] }, EdgeCollider: ~, BoxColliderToEdge: ~ }
              - { name: Wedge, PolygonCollider: { paths: [[[0, 0], [2, 0], [2, 1]]] }, EdgeCollider: ~, PolyColliderToEdge: ~ }
            """
        );
        // The helpers fill in the edge colliders only once the game runs, so a tick must come
        // before the checks.
        game.Tick();
        Assert.Equal(new Bounds(new(-0.5f, -0.5f), new(1.5f, 0.5f)), game["Box"].Require<EdgeCollider>().Bounds);
        // Three corners give four points, as the first is repeated to close the outline.
        Assert.Equal([new(0, 0), new(2, 0), new(2, 1), new(0, 0)], game["Wedge"].Require<EdgeCollider>().Points);
    }

    [Fact]
    public void APauseLeavesACratesSpeedAsItWas()
    {
        using var room = new Playground(Hall, (2, 1), "{ use: Crate, at: [3, 1.5] }");
        var crate = room.Game["Crate"].Require<Pushable>();
        room.HoldUntil(() => crate.velocityX > 0.5f, Key.D);
        float speed = crate.velocityX;
        Time.Scale = 0;
        room.Hold(0.1f);
        // Compared without a tolerance: while time stands still not even friction may alter the
        // speed.
        Assert.Equal(speed, crate.velocityX);
    }
}
