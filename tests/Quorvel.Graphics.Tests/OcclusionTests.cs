using System.Globalization;
using static Quorvel.Graphics.Tests.Studio;

namespace Quorvel.Graphics.Tests;

/// <summary>What an opaque quad hides is not drawn, and the picture is none the worse for it.</summary>
public class OcclusionTests
{
    private static readonly (string, string)[] Art =
    [
        (
            "art/Stripes.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100" fill="#f00"/><rect x="20" width="20" height="100" fill="#0f0"/><rect x="120" width="40" height="100" fill="#0f0"/></svg>"""
        ),
        // Solid along its lower three fifths, a hill above.
        (
            "art/Hill.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="100"><path d="M0 40 Q200 -40 400 40 V100 H0Z" fill="#fff"/></svg>"""
        ),
        // A clear gap from top to bottom, so that no row is opaque.
        (
            "art/Comb.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="100"><rect width="199" height="100" fill="#fff"/><rect x="201" width="199" height="100" fill="#fff"/></svg>"""
        ),
    ];

    [Theory]
    [InlineData("Square", 0, 1, true, true)]
    [InlineData("Hill", 0, 1, true, true)]
    [InlineData("Square", 0, 0.5f, false, false)]
    [InlineData("Square", 2, 1, false, false)]
    // No row is opaque, but each half is a block: the square behind the gap still shows.
    [InlineData("Comb", 0, 1, true, false)]
    public void WhatAnOpaqueQuadHidesIsLeftOut(string art, float turn, float opacity, bool hides, bool hidesSquare)
    {
        // The twin's cover lets a little through, so that nothing behind it may be left out.
        var (cut, fill, behind) = Photograph(opacity);
        var (whole, wholeFill, _) = Photograph(opacity * 0.995f);

        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
            AssertNear(whole[x, y], cut[x, y]);
        Assert.Equal(hides, fill < wholeFill - 0.05f);
        Assert.Equal(hidesSquare, behind);

        (Picture, float Fill, bool BehindIsGone) Photograph(float alpha)
        {
            using var studio = new Studio(
                $$"""
                children:
                  - { name: Eye, tag: MainCamera, at: [0, 0, -10], Camera: { fieldOfView: 40, backgroundColour: [0, 0, 1] } }
                  - { at: [0, 0, 10], SpriteRenderer: { sprite: Stripes, size: [40, 20] } }
                  - { at: [0, -5, 5], SpriteRenderer: { sprite: Square, size: [2, 1], colour: [1, 0, 0] } }
                  - name: Cover
                    at: [0, -3.5, 0]
                    rotation: {{turn}}
                    SpriteRenderer: { sprite: {{art}}, size: [40, 4], colour: [1, 1, 1, {{alpha}}] }
                  - { at: [0, -2, -1], SpriteRenderer: { sprite: Square, size: [1, 1], colour: [0, 1, 0] } }
                """,
                Art
            );
            studio.Take();
            // Covers are worked out afresh: one that has moved hides what is behind it now.
            studio["Cover"].Transform.Position += new Vector3(0, 0.5f, 0);
            var picture = studio.Take();

            var square = Runtime.Current.Drawing.List.Vertices[4..8].ToArray();
            bool isGone = square.All(corner => corner.Position == square[0].Position);
            return (picture, studio.Fill(), isGone);
        }
    }

    // Drawn large from few texels, so that a cover reaching half a texel too far would cost whole pixels.
    private static readonly (string, string)[] Blocks =
    [
        // A body with a soft rim, clear all round, so that no row is opaque from side to side.
        (
            "art/Body.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" data-soft="true"><rect x="3" y="1" width="14" height="8" fill="#fff" fill-opacity="0.5"/><rect x="4" y="2" width="12" height="6" fill="#fff"/></svg>"""
        ),
    ];

    [Theory]
    [InlineData("SpriteRenderer: { sprite: Body, size: [12, 6]", 0, 1, true)]
    [InlineData("SpriteRenderer: { sprite: Body, size: [12, 6]", 0, 0.5f, false)]
    [InlineData("SpriteRenderer: { sprite: Body, size: [12, 6]", 2, 1, false)]
    [InlineData("MeshRenderer: { size: [30, 6], cells: [6, 2]", 0, 1, true)]
    [InlineData("MeshRenderer: { size: [30, 6], cells: [6, 2]", 20, 1, true)]
    [InlineData("MeshRenderer: { size: [30, 6], cells: [6, 2]", 0, 0.5f, false)]
    // Opaque corners, but the gap in its art shows what is behind.
    [InlineData("MeshRenderer: { size: [30, 6], cells: [6, 2], material: { texture: Comb }", 0, 1, false)]
    public void WhatAnOpaqueBlockOrMeshHidesIsLeftOut(string cover, float turn, float opacity, bool hides)
    {
        // The twin's cover lets a little through, so that nothing behind it may be left out.
        var (cut, cutFill) = Photograph(opacity);
        var (whole, wholeFill) = Photograph(opacity * 0.995f);

        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
            AssertNear(whole[x, y], cut[x, y]);
        Assert.Equal(hides, cutFill < wholeFill - 0.05f);

        (Picture, float Fill) Photograph(float alpha)
        {
            using var studio = new Studio(
                $$"""
                children:
                  - { name: Eye, tag: MainCamera, at: [0, 0, -10], Camera: { fieldOfView: 40, backgroundColour: [0, 0, 1] } }
                  - { at: [0, 0, 10], SpriteRenderer: { sprite: Stripes, size: [40, 20] } }
                  - { at: [0, 0, 5], SpriteRenderer: { sprite: Stripes, size: [6, 3], colour: [1, 1, 0] } }
                  - { name: Cover, at: [0, 0.5, 0], rotation: {{turn}}, {{cover}}, colour: [1, 1, 1, {{alpha}}] } }
                  - { at: [0, -2, -1], SpriteRenderer: { sprite: Square, size: [1, 1], colour: [0, 1, 0] } }
                """,
                [.. Art, .. Blocks]
            );
            studio.Take();
            // Covers are worked out afresh: one that has moved hides what is behind it, from its second frame there.
            studio["Cover"].Transform.Position += new Vector3(0.5f, -0.5f, 0);
            studio.Take();
            var picture = studio.Take();
            return (picture, studio.Fill());
        }
    }

    // Towers of four heights on a street: one rectangle round them all is mostly air, and the tallest stands solid
    // from top to bottom, far above the street and the largest block.
    private static readonly (string, string)[] Skyline =
    [
        (
            "art/Towers.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="480" height="100"><rect y="80" width="480" height="20" fill="#fff"/><rect width="96" y="10" height="90" fill="#fff"/><rect x="192" y="50" width="96" height="50" fill="#fff"/><rect x="288" width="96" height="100" fill="#fff"/><rect x="384" y="30" width="96" height="70" fill="#fff"/></svg>"""
        ),
        (
            "art/BigTowers.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="4800" height="1000" viewBox="0 0 480 100"><rect y="80" width="480" height="20" fill="#fff"/><rect width="96" y="10" height="90" fill="#fff"/><rect x="192" y="50" width="96" height="50" fill="#fff"/><rect x="288" width="96" height="100" fill="#fff"/><rect x="384" y="30" width="96" height="70" fill="#fff"/></svg>"""
        ),
        ("shaders/Same.glsl", "vec4 shade() { return tinted(); }"),
    ];

    // SHADER and ALPHA stand for the material's shader, if any, and the colour's alpha.
    [Theory]
    [InlineData("SpriteRenderer: { sprite: Towers, size: [24, 5], SHADER colour: [1, 1, 1, ALPHA] }", true)]
    // Mirrored, the tallest tower stands on the other side, and the square behind shows.
    [InlineData(
        "SpriteRenderer: { sprite: Towers, size: [24, 5], flipX: true, SHADER colour: [1, 1, 1, ALPHA] }",
        false
    )]
    // An endless flat, which repeats its art across the screen, the screen on a seam or not: the picture holds.
    [InlineData("Backdrop: { SHADER art: BigTowers }", null)]
    public void ColumnsOfArtHideWhatIsBehindThemAndCostNothingWhereClear(string renderer, bool? hidesSquare)
    {
        // The same art through a shader of its own is drawn whole and hides nothing.
        var (cut, _, squareIsGone) = Photograph(plain: true, 1);
        var (whole, _, _) = Photograph(plain: false, 1);
        var (_, trimmedFill, _) = Photograph(plain: true, 0.995f);
        var (_, wholeFill, _) = Photograph(plain: false, 0.995f);

        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
            AssertNear(whole[x, y], cut[x, y]);
        Assert.True(trimmedFill < wholeFill - 0.1f, $"{trimmedFill} against {wholeFill}");
        if (hidesSquare is { } hides)
            Assert.Equal(hides, squareIsGone);

        (Picture, float Fill, bool SquareIsGone) Photograph(bool plain, float alpha)
        {
            string towers = renderer
                .Replace("SHADER", plain ? "" : "material: { shader: Same },")
                .Replace("ALPHA", alpha.ToString(CultureInfo.InvariantCulture));
            using var studio = new Studio(
                $$"""
                children:
                  - { name: Eye, tag: MainCamera, at: [0, 0, -10], Camera: { fieldOfView: 40, backgroundColour: [0, 0, 1] } }
                  - { at: [0, 0, 10], SpriteRenderer: { sprite: Stripes, size: [40, 20] } }
                  - { at: [7.2, 1.8, 5], SpriteRenderer: { sprite: Square, size: [1, 1], colour: [1, 0, 0] } }
                  - { at: [0, 0, 0], {{towers}} }
                """,
                [.. Art, .. Skyline]
            );
            studio.Take();
            var picture = studio.Take();
            var square = Runtime.Current.Drawing.List.Vertices[4..8].ToArray();
            return (picture, studio.Fill(), square.All(corner => corner.Position == square[0].Position));
        }
    }
}
