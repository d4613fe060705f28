/*
 * Puts a player on ladders and holds the climbing keys for set times, then compares the feet with
 * the heights of floor and ledge. Most tests finish by walking, jumping or falling away, which
 * shows that the climber has let go of the ladder and can move again. The last test has no player
 * and measures only the ladder's own pieces.
 */
using static Quorvel.Game.Tests.Playground;

namespace Quorvel.Game.Tests;

public sealed class LadderTests
{
    /// <summary>
    /// Three rows, open for five cells and then solid, stand on Hall. The cliff's face is therefore
    /// at x 5 and its top at y 4, three units above the floor.
    /// </summary>
    private const string Cliff = ".....########### .....########### .....########### " + Hall;

    [Fact]
    public void ClimbsUpOntoTheLedgeAndStraightBackDown()
    {
        using var room = new Playground(Cliff, (4.2f, 1), "{ use: Ladder, at: [4.5, 1], height: 3 }");
        room.Hold(2.5f, Key.W);
        Assert.Equal(4, room.Feet.Y, 0.01f);
        // The player starts at x 4.2 and is drawn to the ladder's middle. That column is open, so
        // at the top it is the ladder that gives footing beside the cliff.
        Assert.Equal(4.5f, room.Feet.X, 0.01f);
        Assert.True(room.Player.IsGrounded());

        // Releases the up key before the way down begins.
        room.Hold(0.2f);
        room.Hold(2.5f, Key.S);
        Assert.Equal(1, room.Feet.Y, 0.01f);
        room.HoldUntil(() => room.Feet.X < 3, Key.A);
    }

    /// <summary>
    /// The times run from barely having left the ledge to being well down the ladder, as stepping
    /// on and climbing may go through different states.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.7f)]
    public void TurningBackAtAnyDepthEndsOnTheLedge(float secondsDown)
    {
        using var room = new Playground(Cliff, (4.5f, 4), "{ use: Ladder, at: [4.5, 1], height: 3 }");
        room.Hold(0.2f);
        room.Hold(secondsDown, Key.S);
        room.Hold(1.5f, Key.W);
        room.Hold(0.5f);
        Assert.Equal(4, room.Feet.Y, 0.01f);
        room.HoldUntil(() => room.Feet.X > 7, Key.D);
    }

    [Fact]
    public void HoldsAtAClosedTopAndJumpsOffSideways()
    {
        using var room = new Playground(
            Hall,
            (4, 1),
            "{ use: Ladder, at: [4, 1], height: 3, ledge: 0, dropOffTop: false }"
        );
        room.Hold(3, Key.W);
        // The ladder ends at 1 + 3 = 4, and with no way off the top the climber is held a little
        // below that.
        Assert.Equal(3.87f, room.Feet.Y, 0.05f);

        room.Hold(0.1f);
        room.Hold(1, Key.D, Key.Space);
        Assert.True(room.Feet.X > 7);
    }

    [Fact]
    public void AVanishingLadderDropsItsClimber()
    {
        using var room = new Playground(Hall, (4, 1), "{ use: Ladder, at: [4, 1], height: 5, colour: Red }");
        room.Hold(1, Key.W);
        // No key is held for this second, so the height reached must be kept by hanging on.
        room.Hold(1);
        Assert.True(room.Feet.Y > 2.8f);

        room.Game.SetBackground(ZovColorNames.Red);
        room.Hold(1);
        Assert.Equal(1, room.Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5.5f)]
    public void ItsRungsAndItsClimbingAreaSpanItsEnds(float height)
    {
        using var game = TestGame.Bare($"children: [{{ use: Ladder, at: [3, 1], height: {height} }}]");
        // The pieces are measured after a tick, once the ladder has had a chance to lay them out
        // for its height.
        game.Tick();
        Bounds Piece(string name) => game[name].Require<Renderer>().Bounds;
        Bounds area = game["Ladder"].Require<Collider>().Bounds;

        // The climbing area runs from the upper edge of the bottom piece to the upper edge of the
        // top piece, while the rungs fill just the space between the two.
        Assert.Equal(Piece("Bottom").Max.Y, area.Min.Y, 0.001f);
        Assert.Equal(Piece("Top").Max.Y, area.Max.Y, 0.001f);
        Assert.Equal(Piece("Bottom").Max.Y, Piece("Rungs").Min.Y, 0.001f);
        Assert.Equal(Piece("Top").Min.Y, Piece("Rungs").Max.Y, 0.001f);
    }
}
