/*
 * Checks the renderer by its pictures and by its count of draw calls: sorting, tinting, blending,
 * layout, batching, sharpness, trimming of clear art, shaders and lines. A test describes a scene
 * in YAML, hands any art or shaders of its own to a Studio, takes a picture and samples it at
 * points of the world or at pixels. Draw calls and fill are read after the picture they belong to.
 * The trimming tests photograph two nearly identical drawings in separate studios and ask for
 * equal pictures.
 */
using static Quorvel.Graphics.Tests.Studio;

namespace Quorvel.Graphics.Tests;

public class PixelTests
{
    private static readonly Rgba Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);
    /// <summary>
    /// Must stay the colour that fills the marked quarter of the Marked drawing.
    /// </summary>
    private static readonly Rgba Ink = Rgba.FromBytes(0x14, 0x12, 0x1A);

    // White, with ink in its upper left quarter.
    private static readonly (string, string) Marked = (
        "art/Marked.svg",
        """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-slice="50 0 0 50"><rect width="100" height="100" fill="#fff"/><rect width="50" height="50" fill="#14121A"/></svg>"""
    );

    [Fact]
    public void SpritesAreSortedTintedAndBlendedInOneCall()
    {
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { at: [-2, 0], SpriteRenderer: { sprite: Square, colour: [1, 0, 0], sortingLayer: Level } }
              - { at: [-2, 0], SpriteRenderer: { sprite: Square, colour: [0, 1, 0], sortingOrder: 9 } }
              - { at: [0, 0, -1], SpriteRenderer: { sprite: Square, material: { colour: [0, 1, 0] } } }
              - { at: [0, 0], SpriteRenderer: { sprite: Square } }
              - { at: [2, 0], MeshRenderer: { colour: [1, 0, 0, 0.5] } }
            """
        );
        var picture = studio.Take();

        // Red wins by its sorting layer, although the green sprite on the same spot has order 9.
        AssertNear(Red, At(picture, -2, 0));
        // This sprite is listed before the white one but stands at z -1, nearer the camera, so it
        // is drawn on top.
        AssertNear(Green, At(picture, 0, 0));
        // Half-clear red over the blue background: 0.5 × red + 0.5 × blue.
        AssertNear(new Rgba(0.5f, 0, 0.5f), At(picture, 2, 0));
        AssertNear(Blue, At(picture, 1, 0));
        // The mesh, which has no texture, is drawn apart by a shader that reads none.
        Assert.Equal(2, studio.Photographer.Renderer.DrawCalls);
    }

    // Turned away from the screen, a sprite's art keeps true to the depth: its middle shows where its middle stands,
    // some pixels from halfway between its near edge and its far one.
    [Fact]
    public void ArtThatLeansAwayFromTheScreenKeepsTrueToTheDepth()
    {
        using var studio = new Studio(
            """
            children:
              - { name: Eye, tag: MainCamera, at: [0, 0, -10], Camera: { fieldOfView: 40, backgroundColour: [0, 0, 1] } }
              - { rotation: [0, 60, 0], SpriteRenderer: { sprite: Marked, size: [4, 4], mode: Stretched } }
            """,
            Marked
        );
        var picture = studio.Take();
        // The point lies on the axis the sprite turns about, so the turn leaves it where it was.
        // It is also on the upper half of the line where ink meets white, which must therefore
        // fall within two pixels of it.
        var middle = Camera.Main!.WorldToScreen(new Vector3(0, 1, 0));
        AssertNear(Ink, picture[(int)middle.X - 2, (int)middle.Y]);
        AssertNear(Rgba.White, picture[(int)middle.X + 2, (int)middle.Y]);
    }

    // What lies off the screen takes no call, nor does a speck with no texture take one of its own.
    [Fact]
    public void NeitherWhatIsOffTheScreenNorASpeckTakesACallOfItsOwn()
    {
        // The sprite at x 40 has a shader of its own and would need a second call if it were
        // drawn. The small mesh has to join the call of the square.
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { at: [0, 0], SpriteRenderer: { sprite: Square } }
              - { at: [40, 0], SpriteRenderer: { sprite: Square, material: { shader: Own } } }
              - { at: [2, 1], MeshRenderer: { size: [0.2, 0.2], colour: [1, 0, 0] } }
            """,
            ("shaders/Own.glsl", "vec4 shade() { return tinted(); }")
        );
        var picture = studio.Take();

        AssertNear(Rgba.White, At(picture, 0, 0));
        AssertNear(Red, At(picture, 2, 1));
        Assert.Equal(1, studio.Photographer.Renderer.DrawCalls);
    }

    // A sprite joins an earlier one of its kind across a blank mesh that it does not overlap, and only then.
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1, 3)]
    public void WhatDoesNotOverlapShares(float meshX, int calls)
    {
        // At -1 the mesh lies clear of the green square, which can join the red one: two calls. At
        // 1 they overlap, so red, mesh and green must be drawn in that order: three calls.
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { at: [-3, 0], SpriteRenderer: { sprite: Square, colour: [1, 0, 0] } }
              - { at: [{{meshX}}, 0], MeshRenderer: { colour: [1, 1, 1, 0.5] } }
              - { at: [1, 0], SpriteRenderer: { sprite: Square, colour: [0, 1, 0] } }
            """
        );
        var picture = studio.Take();

        AssertNear(Red, At(picture, -3, 0));
        AssertNear(Green, At(picture, 1, 0));
        // At 1 the green square covers the mesh, so its blend with the background can only be seen
        // in the other case.
        if (meshX < 0)
            AssertNear(new Rgba(0.5f, 0.5f, 1), At(picture, meshX, 0));
        Assert.Equal(calls, studio.Photographer.Renderer.DrawCalls);
    }

    [Theory]
    [InlineData("", -0.25f, 0.25f, true)]
    [InlineData("", -0.25f, -0.25f, false)]
    [InlineData("flipX: true", 0.25f, 0.25f, true)]
    [InlineData("size: [4, 1]", -1.4f, 0.25f, false)]
    [InlineData("size: [4, 1], mode: Stretched", -0.1f, 0.25f, true)]
    [InlineData("material: { textureOffset: [0.5, 0] }", 0.25f, 0.25f, true)]
    public void TheMarkLandsWhereTheSpriteIsLaidOut(string fields, float x, float y, bool isInk)
    {
        // A unit sprite has ink from x -0.5 to 0 in its upper half. At width 4 the slice keeps the
        // mark half a unit wide, from -2 to -1.5, so -1.4 is white. Stretched, the mark reaches
        // from -2 to 0, so -0.1 is ink.
        using var studio = new Studio(
            $"children: [{{ {PlainCamera} }}, {{ SpriteRenderer: {{ sprite: Marked, {fields} }} }}]",
            Marked
        );
        AssertNear(isInk ? Ink : Rgba.White, At(studio.Take(), x, y));
    }

    [Fact]
    public void CutOutsAndBackdropsFollowTheBackground()
    {
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { scale: 3, SpriteRenderer: { sprite: Square, look: Backdrop, shade: 0.5 } }
              - { SpriteRenderer: { sprite: Marked, look: CutOut } }
            """,
            Marked
        );
        // Changed after loading, so both looks must follow the camera's present colour and not the
        // one it was loaded with.
        Camera.Main!.BackgroundColour = Red;
        var picture = studio.Take();

        AssertNear(Ink, At(picture, -0.25f, 0.25f));
        // The white part of the cut-out shows the pure background, not the shaded backdrop that
        // lies behind it.
        AssertNear(Red, At(picture, 0.25f, 0.25f));
        // Outside the marked sprite but within the backdrop, which reaches 1.5 each way. A shade
        // of 0.5 is halfway from the background to ink.
        AssertNear(Rgba.Lerp(Red, Ink, 0.5f), At(picture, 1, 1));
    }

    [Fact]
    public void ArtStaysSharpAt4KAndTilesMeetWithoutSeams()
    {
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - { SpriteRenderer: { sprite: Marked } }
              - { at: [0.013, -1], SpriteRenderer: { sprite: Square, size: [6, 0.5], mode: Tiled } }
            """,
            Marked
        );
        var small = studio.Take();
        // One row of pixels along the tiled strip, short of its two ends. A gap between tiles
        // would let the blue background through and fail here.
        Assert.All(Enumerable.Range(42, 236), x => AssertNear(Rgba.White, small[x, 40]));

        studio.Resize(3840, 2160);
        var large = studio.Take();
        // The edge of the mark runs through the middle column, 1920, and row 1200 is in its upper
        // half. Ink two pixels to one side and white one pixel to the other leave no room for a
        // blurred edge.
        AssertNear(Ink, large[1920 - 2, 1200]);
        AssertNear(Rgba.White, large[1920 + 1, 1200]);
    }

    [Fact]
    public void SmallArtKeepsItsLooksWhileItsPageGrows()
    {
        // Sixteen drawings of 144 pixels, each its own, are more than a new page's first rows hold.
        var drawings = Enumerable.Range(0, 16).Select(i => (X: -3.5f + i % 8, Y: i < 8 ? 1f : -1f)).ToArray();
        using var studio = new Studio(
            $"children: [{{ {PlainCamera} }}, "
                + string.Join(
                    ", ",
                    drawings.Select(
                        (at, i) => $"{{ at: [{at.X}, {at.Y}], scale: 0.9, SpriteRenderer: {{ sprite: Marked{i} }} }}"
                    )
                )
                + "]",
            [.. drawings.Select((_, i) => ($"art/Marked{i}.svg", Marked.Item2))]
        );
        studio.Resize(1280, 640);
        // The first frame is drawn while the page is still being filled, the second from the
        // finished page. Both must show each drawing in its own place.
        for (int frame = 0; frame < 2; frame++)
        {
            var picture = studio.Take();
            foreach (var (x, y) in drawings)
            {
                AssertNear(Ink, At(picture, x - 0.2f, y + 0.2f));
                AssertNear(Rgba.White, At(picture, x + 0.2f, y - 0.2f));
            }
        }
        // One call for all sixteen shows that they still share a texture after the page has grown.
        Assert.Equal(1, studio.Photographer.Renderer.DrawCalls);
    }

    // Large enough on screen to take a texture of its own: red in the upper right quarter, clear elsewhere.
    private const string Corner =
        """<svg xmlns="http://www.w3.org/2000/svg" width="300" height="300"><rect x="150" width="150" height="150" fill="#f00"/>{0}</svg>""";

    [Theory]
    [InlineData("", "")]
    [InlineData("", "flipX: true")]
    [InlineData("rotation: 30, ", "")]
    [InlineData("", "material: { textureScale: [2, 1] }")]
    [InlineData("", "material: { textureScale: [1, 2] }")]
    [InlineData("", "material: { shader: Own }")] // kept whole on screen, but its texture holds only what shows
    public void LargeArtIsDrawnOnlyWhereItShowsAndLooksTheSame(string place, string fields)
    {
        // The twin has a speck in its lower left corner, so that nothing of it is clear enough to leave out.
        var cut = Photograph(string.Format(Corner, ""));
        var whole = Photograph(string.Format(Corner, """<rect y="299" width="1" height="1" fill="#ffffff02"/>"""));

        int red = 0;
        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
        {
            AssertNear(whole[x, y], cut[x, y]);
            red += Gap(cut[x, y], Red) < 0.1f ? 1 : 0;
        }
        // Guards against two pictures that agree because both are empty. At 160 pixels a unit the
        // red quarter is about 240 by 240, or 57,600 pixels, well above the 40,000 asked for.
        Assert.InRange(red, 200 * 200, cut.Width * cut.Height / 2);

        // Each picture is compared after its studio has been disposed, and the two studios never
        // live at the same time.
        Picture Photograph(string art)
        {
            using var studio = new Studio(
                $"children: [{{ {PlainCamera} }}, {{ {place}SpriteRenderer: {{ sprite: Corner, {fields} }} }}]",
                ("art/Corner.svg", art),
                ("shaders/Own.glsl", "vec4 shade() { return tinted(); }")
            );
            // Enlarges the art enough to get a texture of its own, which is the case this test is
            // about. The small twin below leaves the screen as it is.
            studio.Resize(1280, 640);
            return studio.Take();
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("", "flipX: true")]
    [InlineData("rotation: 30, ", "")]
    public void SmallArtIsDrawnOnlyWhereItShowsAndLooksTheSame(string place, string fields)
    {
        // Small enough to share a page with other art.
        var (cut, cutFill) = Photograph(string.Format(Corner, ""));
        var (whole, wholeFill) = Photograph(
            string.Format(Corner, """<rect y="299" width="1" height="1" fill="#ffffff02"/>""")
        );

        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
            AssertNear(whole[x, y], cut[x, y]);
        // Red covers a quarter of the drawing, so trimming should bring the fill near 0.25 of the
        // whole. The range leaves room for a margin around the red and fails if nothing is
        // trimmed.
        Assert.InRange(cutFill, wholeFill * 0.2f, wholeFill * 0.4f);

        (Picture, float) Photograph(string art)
        {
            using var studio = new Studio(
                $"children: [{{ {PlainCamera} }}, {{ {place}SpriteRenderer: {{ sprite: Corner, size: [1, 1], {fields} }} }}]",
                ("art/Corner.svg", art)
            );
            var picture = studio.Take();
            return (picture, studio.Fill());
        }
    }

    [Fact]
    public void EveryShaderOfTheGameCompiles()
    {
        using var studio = new Studio($"children: [{{ {PlainCamera} }}]");
        // One mesh per shader, left at the origin because what is off the screen is not drawn. The
        // errors are read only after a picture has put the shaders to use.
        foreach (string name in studio.Runtime.Content.Names<Shader>())
            SceneObject.Create(name).AddComponent<MeshRenderer>().Material = new Material(Assets.Load<Shader>(name));
        studio.Take();
        Assert.Empty(studio.Errors);
    }

    [Fact]
    public void ALineWidensAndChangesColourAlongItsPoints()
    {
        // The object stands at y 50 while the samples lie around y 0, so the line's points must be
        // taken as places in the world and not relative to the object.
        using var studio = new Studio(
            $$"""
            children:
              - { {{PlainCamera}} }
              - at: [0, 50]
                LineRenderer:
                  { points: [[-3, 0], [0, 0], [3, 0]], startWidth: 0.2, endWidth: 2, startColour: [1, 0, 0], endColour: [0, 1, 0] }
            """
        );
        var picture = studio.Take();

        AssertNear(Red, At(picture, -2.95f, 0));
        // Near the start the line is about 0.35 wide here, so 0.8 above its middle is still
        // background.
        AssertNear(Blue, At(picture, -2.5f, 0.8f));
        // Halfway along, the width is 1.1, which reaches 0.55 from the middle and so covers 0.4,
        // and the colour is an even mix of both ends.
        AssertNear(new Rgba(0.5f, 0.5f, 0), At(picture, 0, 0.4f));
        AssertNear(Green, At(picture, 2.95f, 0.8f));
    }
}
