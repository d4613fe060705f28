/*
 * Gives graphics tests a running game whose frames can be photographed and measured. Both
 * constructors store their scene under the name Studio among the game's content, set the display
 * size and then start that scene. Take plays a tick and photographs it, after which At picks the
 * pixel for a world position and AssertNear compares colours, while Fill measures the geometry
 * drawn.
 */
namespace Quorvel.Graphics.Tests;

/// <summary>A small scene and a photographer. Disposing it fails the test if an error was logged.</summary>
public sealed class Studio : HeadlessGame
{
    /// <summary>An orthographic camera on a blue background that shows 8 by 4 units around the origin.</summary>
    public const string PlainCamera =
        "name: Eye, tag: MainCamera, at: [0, 0, -10], Camera: { orthographic: true, orthographicSize: 2, backgroundColour: [0, 0, 1] }";

    public const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#fff"/></svg>""";

    /// <summary>
    /// A field initialiser runs before the base constructor, so this exists while the game boots.
    /// </summary>
    private readonly LoggedErrorCheck errorCheck = new();

    public Studio(string scene, params (string Path, string Text)[] files)
        : base(Content(scene, files))
    {
        // Two to one, like the 8 by 4 units of PlainCamera, which makes 40 pixels to a unit.
        Resize(320, 160);
        Runtime.Begin("Studio");
    }

    /// <summary>Boots into a bare level with every colour unlocked, whose player stands at (8, 1), and lets it fade in.</summary>
    public Studio(string[] objects, bool symbols = false, string camera = "")
        : base(Content(Level(objects, camera), []))
    {
        Resize(640, 360);
        StartAt(
            "Studio",
            prepare: save =>
            {
                FinishTheStory(save);
                save.SetOption(SaveLoadManager.Options.Colourblind, symbols);
            }
        );
        Run(4.5f);
    }

    public Photographer Photographer { get; } = new();

    public SceneObject this[string name] => Scenes.Find(name)!;

    public static void AssertNear(Rgba expected, Rgba actual, float tolerance = 0.02f) =>
        Assert.True(Gap(expected, actual) <= tolerance, $"Expected {expected}, saw {actual}.");

    /// <summary>
    /// The distance runs over all four components: opaque green and blue are about 1.41 apart. The
    /// default tolerance of 0.02 allows roughly 5 steps of 255 in one channel.
    /// </summary>
    public static float Gap(Rgba a, Rgba b) => Vector4.Distance(a.ToVector4(), b.ToVector4());

    /// <summary>The pixel that shows a point of the world.</summary>
    public static Rgba At(Picture picture, float x, float y)
    {
        // Uses the main camera as it is now, so call this before moving or disabling the camera
        // that took the picture. With PlainCamera at 320 by 160 the origin is pixel (160, 80).
        var onScreen = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
        return picture[(int)onScreen.X, (int)onScreen.Y];
    }

    /// <summary>The screens' worth of pixels that the last frame's triangles cover, as far as they are on screen.</summary>
    public float Fill()
    {
        // Overlapping triangles count again each time, so the result can exceed 1. One quad over
        // the full screen gives two halves, thus 1.
        var renderer = Photographer.Renderer;
        var list = Runtime.Current.Drawing.List;
        var pass = list.Passes[0];
        float pixels = 0;
        Span<Vector2> corner = stackalloc Vector2[3];
        foreach (var batch in renderer.Batches)
        {
            var indices = renderer.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                for (int k = 0; k < 3; k++)
                {
                    int index = indices[i + k];
                    // Indices run on from the list's vertices into the renderer's extra ones: with
                    // 100 in the list, index 103 is extra vertex 3.
                    var position =
                        index < list.Vertices.Length
                            ? list.Vertices[index].Position
                            : renderer.ExtraVertices[index - list.Vertices.Length].Position;
                    var clip = Vector4.Transform(new Vector4(position, 1), pass.ViewProjection);
                    var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pass.Size;
                    // A triangle wholly beyond one edge collapses to no area. Clamping corners is
                    // exact for upright rectangles, but only approximate for slanted shapes that
                    // cross an edge.
                    corner[k] = Vector2.Clamp(pixel, Vector2.Zero, pass.Size);
                }
                var (a, b) = (corner[1] - corner[0], corner[2] - corner[0]);
                // Half the cross product of two sides is the area, and the absolute value makes
                // the winding irrelevant.
                pixels += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
            }
        }
        return pixels / (pass.Size.X * pass.Size.Y);
    }

    public void Resize(int width, int height) => (Runtime.Display.Width, Runtime.Display.Height) = (width, height);

    /// <summary>Plays one tick and takes its picture.</summary>
    public Picture Take()
    {
        Tick();
        return Photographer.Take();
    }

    public override void Dispose()
    {
        Photographer.Dispose();
        base.Dispose();
        // Last, because it may throw, and the photographer and the game must be released by then.
        errorCheck.Check(Errors);
    }

    /// <summary>
    /// The verbatim string keeps \n as two characters, which YAML turns into a line break inside
    /// double quotes. A real line break there would be folded into a space and the nine rows would
    /// run together.
    /// </summary>
    private static string Level(string[] objects, string camera) =>
        $$"""
            use: Levels/Base
            terrain: "{{string.Concat(Enumerable.Repeat(@"................\n", 8))}}################"
            spawn: [8, 1]
            objects: [{{string.Join(", ", objects)}}]
            with: { Main Camera: { {{camera}} } }
            """;

    private static ContentFiles Content(string scene, (string Path, string Text)[] extra)
    {
        var files = GameContent()
            .Add("scenes/Studio.yaml", scene)
            .Add("build.yaml", "900: Studio")
            .Add("art/Square.svg", Square);
        foreach (var (path, text) in extra)
            files.Add(path, text);
        return files;
    }
}
