/*
 * Checks components that fit things to the camera's view, the screen or a set of bones. Stage
 * builds a camera and one Thing and runs a tick, so sizes and places have been worked out before a
 * test reads them. Most expected numbers follow from an orthographic size of 5, which makes the
 * view 10 high, and a 16:9 shape.
 */
namespace Quorvel.Game.Tests;

public class ScreenFittingTests
{
    private const float Wide = 16 / 9f;

    /// <summary>
    /// Both texts are pasted into inline YAML maps, so they must be valid entries there; an empty
    /// camera text keeps the settings given here.
    /// </summary>
    private static TestGame Stage(string thing, string camera = "")
    {
        var game = TestGame.Bare(
            $$"""
            children:
              - { tag: MainCamera, at: [1, 2, -10], Camera: { farClip: 100, orthographicSize: 5, {{camera}} }, CameraMain: }
              - { name: Thing, {{thing}} }
            """
        );
        game.Tick();
        return game;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    [Theory]
    [InlineData("MatchCameraSize:", "orthographic: true", 10 * Wide, 10, 0)]
    [InlineData("FillCameraPlane:", "orthographic: true", Wide, 1, 1)]
    [InlineData("FillCameraPlane:", "fieldOfView: 90", 19.998f * Wide, 1, 19.998f)]
    [InlineData("SpriteRenderer: { sprite: Wheel/Hoop }, ScaleSpriteToCamera:", "", 10 * Wide / 3, 10 / 3f, 1)]
    public void ThingsTakeTheSizeOfTheView(string thing, string camera, float x, float y, float z)
    {
        using var game = Stage(thing, camera);
        AssertNear(new Vector3(x, y, z), game["Thing"].Transform.LocalScale);
    }

    [Fact]
    public void AStaticBackgroundIsMirroredThroughTheCameraAndThenFollowsIt()
    {
        using var game = Stage("at: [4, 2, 7], StaticBackground:");
        // Mirrored through the camera at (1, 2), the thing went from x = 4 to 2 * 1 - 4 = -2 and
        // stayed at y = 2. Following the move adds 10 and 1, giving (8, 3).
        Camera.Main!.Transform.Position += new Vector3(10, 1, 0);
        game.Tick();
        AssertNear(new Vector3(8, 3, 7), game["Thing"].Transform.Position);
    }

    [Fact]
    public void APictureCoversTheScreenAndKeepsItsShape()
    {
        using var game = Stage(
            "Canvas: { mode: ScreenSpace }, children: [{ name: Cover, RectTransform: { size: [800, 600], pivot: [0, 0] }, FillScreenPreserveAspect: }]"
        );
        game.Tick();
        var covered = game["Cover"].Require<RectTransform>().ScreenBounds;
        // To cover 1280 by 720, the 800 by 600 picture grows by 1.6 to 1280 by 960. The spare 240
        // is split evenly, so it runs from -120 to 840.
        AssertNear(new Vector3(0, -120, 0), covered.Min.WithZ(0));
        AssertNear(new Vector3(1280, 840, 0), covered.Max.WithZ(0));
    }

    [Fact]
    public void BonesFollowTheirBoxAndTheTextureRepeatsBetweenThem()
    {
        using var game = Stage(
            """
            BoxCollider: { size: [5, 2] }, MeshRenderer: , children: [{ name: A, at: [0, 0, 3] }, { name: B }, { name: C }, { name: D }],
                  ScaleToBones: { boundingBox: ., topLeftBone: A, topRightBone: B, bottomLeftBone: C, bottomRightBone: D },
                  ScaleTextureByBones: { bone1: B, bone2: A, startScale: 2 }
            """
        );
        // The corners are half the box's 5 by 2 from its centre. Bone A started at z = 3 and must
        // be brought onto the box's plane.
        AssertNear(new Vector3(-2.5f, 1, 0), game["A"].Transform.Position);
        AssertNear(new Vector3(2.5f, -1, 0), game["D"].Transform.Position);

        // Called once the bones are at their corners; the texture repeats across the width only,
        // leaving the other axis at 1.
        game["Thing"].Require<ScaleTextureByBones>().FitTexture();
        Assert.Equal(new Vector2(2, 1), game["Thing"].Require<Renderer>().SharedMaterial.MainTextureScale);
    }
}
