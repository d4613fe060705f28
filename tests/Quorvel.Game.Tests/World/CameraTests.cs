/*
 * Loads a walled hall and reads where the camera ends up after the player is moved, or after a pan
 * and a shake overlap. The player is placed directly and the game then runs for some seconds,
 * because the camera takes time to arrive. Eye gives the point looked at, while the shake is read
 * from the separate object named Camera.
 */
namespace Quorvel.Game.Tests;

public sealed class CameraTests
{
    private const string Hall = """
        use: Levels/Base
        spawn: [3, 1]
        terrain: |
          ########################################
          #......................................#
          #......................................#
          #......................................#
          ########################################
        objects:
          - { name: View, at: [20, 2], CameraPointOfInterest: }
          - { name: Far, at: [30, 2] }
        """;

    private static Vector2 Eye => CameraMain.Camera.Transform.Position2D;

    [Fact]
    public void ItFollowsInsideTheBoundsAndLingersOnAPointOfInterest()
    {
        using var game = TestGame.Room(Hall);
        // The depth passed in is the camera's distance from the plane z = 0, so the result is the
        // left edge of the view where the level lies. With the player at x 3 the view must stop at
        // the hall's edge, x 0.
        float leftEdge = CameraMain
            .Camera.ViewportToWorld(new Vector3(0, 0, -CameraMain.Camera.Transform.Position.Z))
            .X;
        Assert.Equal(0, leftEdge, 0.01f);
        Assert.Equal(2.5f, Eye.Y, 0.01f);

        // At 14 the camera simply follows. At 18.5 the player is close enough to View at x 20 for
        // the camera to settle there instead.
        foreach (var (playerX, cameraX) in new[] { (14f, 14f), (18.5f, 20f) })
        {
            game.Player.Transform.Position = new Vector3(playerX, 1.3f, 0);
            game.Run(5);
            Assert.Equal(cameraX, Eye.X, 0.1f);
        }
    }

    [Fact]
    public void AShakeNeitherStopsAPanNorLeavesTheCameraDisplaced()
    {
        using var game = TestGame.Room(Hall);
        var controls = CameraControls.Main;
        game.Player.StartRoutine(
            controls.PanTargetToTransform(
                game["Far"].Transform,
                1,
                stopPanning: false,
                Vector3.Zero,
                startOffPlayer: false
            )
        );
        // The shake starts while the one-second pan is under way, so both act on the camera at
        // once.
        controls.ShakeCamera(0.5f);
        game.Run(0.25f);
        Assert.NotEqual(Vector3.Zero, game["Camera"].Transform.Position);

        game.Run(3);
        Assert.Equal(Vector3.Zero, game["Camera"].Transform.Position);
        Assert.Equal(30, Eye.X, 0.1f);
        // The pan was started with stopPanning false, so the panning state has to outlast both the
        // movement and the shake.
        Assert.True(controls.panning);
    }
}
