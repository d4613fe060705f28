/*
 * Checks pictures that reach the screen by way of a render target, and a canvas that depends on
 * the main camera. Each test describes a small scene to a Studio, lets it tick, and compares
 * single pixels or a flag with what the scene's geometry demands. Blue is the main camera's
 * background, so it marks places where nothing else is drawn, while green can only come from the
 * backdrop or from a second camera. Two tests repeat their checks after a resize.
 */
using static Quorvel.Graphics.Tests.Studio;

namespace Quorvel.Graphics.Tests;

public class RenderTextureTests
{
    private static readonly Rgba Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    [Fact]
    public void ACutOutShowsTheBackdropThroughSceneryAlsoAfterAResize()
    {
        // The door spans -1 to 1 both ways and the backdrop -2 to 0 across and 0 to 2 up. So
        // (-0.5, 0.5) shows green through the door, (-0.5, -0.5) is in the door but below the
        // backdrop, and (-1.5, 0.5) is outside the door, where the black scenery hides the green.
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}}, children: [{ use: Camera/CutOutCamera, copies: .., Camera: { orthographic: true } }] }
              - { at: [-1, 1], layer: Backdrop, MeshRenderer: { size: [2, 2], colour: [0, 1, 0], sortingLayer: Backdrop } }
              - { MeshRenderer: { size: [6, 4], colour: [0, 0, 0] } }
              - { scale: 2, SpriteRenderer: { sprite: Square, material: CutoutShaderMaterials/Buildings/DoorMask } }
            """
        );
        void AssertWindow()
        {
            studio.Tick();
            var picture = studio.Take();
            AssertNear(Green, At(picture, -0.5f, 0.5f));
            AssertNear(Blue, At(picture, -0.5f, -0.5f));
            AssertNear(Rgba.Black, At(picture, -1.5f, 0.5f));
        }

        AssertWindow();
        // Held from before the resize, because the handler has to release this very target when
        // the size changes.
        var first = CutOutShaderHandler.instance!.RT!;
        studio.Resize(500, 300);
        AssertWindow();
        Assert.True(first.IsReleased);
    }

    [Fact]
    public void TheMixerShowsItsCamerasPictureOnItsMaterial()
    {
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { Camera: { depth: -1, cullingMask: [], backgroundColour: [0, 1, 0] }, ColourMixerManager: { DisplayMat: Display } }
              - { MeshRenderer: { material: Display } }
            """,
            ("materials/Display.yaml", "colour: [1, 1, 1]")
        );
        AssertNear(Green, At(studio.Take(), 0, 0));
        studio.Resize(500, 300);
        // Take ticks as well, so the picture comes from the second tick after the resize.
        studio.Tick();
        AssertNear(Green, At(studio.Take(), 0, 0));
    }

    [Fact]
    public void ASwitchedOffCameraStillDrawsIntoItsTarget()
    {
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - name: Spy
                Camera: { enabled: false, cullingMask: [], backgroundColour: [0, 1, 0] }
                CameraRenderTarget: { selectiveCamera: ., rt: [32, 32] }
              - { name: Monitor, MeshRenderer: }
            """
        );
        studio["Monitor"].Require<MeshRenderer>().Texture = studio["Spy"].Require<CameraRenderTarget>().rt;
        var picture = studio.Take();
        AssertNear(Green, At(picture, 0, 0));
        AssertNear(Blue, At(picture, 1, 0));
    }

    [Fact]
    public void AWorldCanvasIsPointedAtTheMainCamera()
    {
        using var studio = new Studio(
            $"children: [{{ {PlainCamera} }}, {{ name: Sign, Canvas: {{ mode: WorldSpace }}, SetMainCamera: }}]"
        );
        studio.Tick();
        var canvas = studio["Sign"].Require<Canvas>();
        Assert.True(canvas.IsVisible);

        // The camera that takes over stands in the same place but is given no MainCamera tag, so
        // the canvas must vanish.
        Camera.Main!.Enabled = false;
        SceneObject.Create("Other").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        studio.Tick();
        Assert.False(canvas.IsVisible);
    }
}
