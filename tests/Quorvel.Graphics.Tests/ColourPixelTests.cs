/*
 * Photographs scenes and checks the colours that come out: the colour wheel's preview, the fade to
 * grey, simulated colour blindness, and the patterns and symbols that stand in for colour. A
 * Studio loads the scene, Run or Tick advances it, and Take returns a picture to sample. Several
 * tests lay out one block per playable colour and compare square patches cut from their middles. A
 * patch is found through Camera.Main, so it must be cut while the camera stands where it took the
 * picture.
 */
using static Quorvel.Game.ZovColour;
using static Quorvel.Game.ZovColour.ZovColorNames;
using static Quorvel.Graphics.Tests.Studio;

namespace Quorvel.Graphics.Tests;

public class ColourPixelTests
{
    /// <summary>
    /// The order fixes where each block stands: colour i is centred at x 1 + 2i, so Red, at index
    /// 5, is the block sampled at x 11. Reordering would break those tests.
    /// </summary>
    private static readonly ZovColorNames[] Playable = [Lime, Aqua, Blue, Purple, Pink, Red, Orange, Yellow];

    private static readonly string[] RowOfBlocks =
    [
        .. Playable.Select((colour, i) => $"{{ use: Block, at: [{1 + 2 * i}, 6], size: [2, 2], colour: {colour} }}"),
    ];

    /// <summary>The pixels of a square of 32 around a point of the world.</summary>
    private static Rgba[] Patch(Picture picture, float x, float y)
    {
        // Rounds the centre to a whole pixel, then reads from 16 before it to 15 after it, row by
        // row. Index 0 is therefore a corner, which other tests take as the plain colour.
        var centre = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
        return
        [
            .. Enumerable
                .Range(0, 32 * 32)
                .Select(i =>
                    picture[(int)MathF.Round(centre.X) - 16 + i % 32, (int)MathF.Round(centre.Y) - 16 + i / 32]
                ),
        ];
    }

    /// <summary>
    /// A share of exactly 1 asks that all 1,024 pixels match.
    /// </summary>
    private static float Share(Rgba[] patch, Rgba colour) =>
        patch.Count(pixel => Gap(pixel, colour) < 0.05f) / (float)patch.Length;

    /// <summary>Which pixels stand out from a patch's corner, whatever its colour.</summary>
    private static bool[] Shape(Rgba[] patch, Rgba plain) => [.. patch.Select(pixel => Gap(pixel, plain) > 0.15f)];

    private static void AssertAllDiffer(bool[][] shapes)
    {
        // Compares each pair once and asks for more than 20 differing pixels, so a few stray edge
        // pixels don't count as a difference. Shapes must come in the order of Playable for the
        // message to name the right colours.
        for (int a = 0; a < shapes.Length; a++)
        for (int b = 0; b < a; b++)
            Assert.True(
                shapes[a].Zip(shapes[b]).Count(pair => pair.First != pair.Second) > 20,
                $"{Playable[a]} looks like {Playable[b]}."
            );
    }

    [Fact]
    public void TheOpenWheelSketchesWhatWillGoAndShowsWhatWillReturn()
    {
        using var studio = new Studio([
            "{ use: Block, at: [3, 5], size: [2, 2], colour: Red }",
            "{ use: Block, at: [13, 5], size: [2, 2], colour: Aqua }",
        ]);
        ColourWheelTrigger.instance.UpdateCamera(Aqua);
        ColourWheelTrigger.instance.UpdateObjects();
        studio.Run(1);
        Assert.Equal(1, Share(Patch(studio.Take(), 13, 5), ZovColourValue(Aqua)));

        ColourStick.PointAt(Red);
        studio.Run(1);
        var open = studio.Take();
        Assert.Equal(1, Share(Patch(open, 13, 5), ZovColourValue(Aqua)));
        // Between 100 and 500 of 1,024 pixels are light: enough for a sketch, too few for a filled
        // block.
        Assert.InRange(Patch(open, 3, 5).Count(pixel => pixel.G > 0.3f), 100, 500);

        ColourStick.Release();
        studio.Run(0.55f);
        // Part of the patch is Red at this moment, which catches the change midway. A further 0.3
        // seconds must complete it.
        Assert.InRange(Share(Patch(studio.Take(), 3, 5), ZovColourValue(Red)), 0.01f, 0.99f);
        studio.Run(0.3f);
        Assert.Equal(1, Share(Patch(studio.Take(), 3, 5), ZovColourValue(Red)));
    }

    [Fact]
    public void TheGreyFadeDrainsThePictureAndCostsNothingOnceOver()
    {
        using var studio = new Studio(RowOfBlocks);
        var fade = Camera.Main!.Require<FadeToGrey>();
        studio.Take();
        // Counted before any fade, as the measure for the end of the test: once the picture is
        // normal again, the effect may leave no extra draw call behind.
        int plainCalls = studio.Photographer.Renderer.DrawCalls;

        fade.StartFadeToGrey(0.1f);
        studio.Run(0.2f);
        AssertNear(new Rgba(0.357f, 0.357f, 0.357f), At(studio.Take(), 11, 6));

        fade.StartFadeToNormal(0.1f);
        studio.Run(0.2f);
        AssertNear(ZovColourValue(Red), At(studio.Take(), 11, 6));
        Assert.Equal(plainCalls, studio.Photographer.Renderer.DrawCalls);
    }

    [Fact]
    public void AKeyStepsThroughTheNineKindsOfVision()
    {
        using var studio = new Studio(
            $"children: [{{ {PlainCamera}, SimulateColorBlindness: {{ material: ColourTransform, keyToCycleType: V }} }}]"
        );
        // Nothing but the background is in view, so the pixel at the origin shows this one colour
        // as each kind of vision turns it.
        Camera.Main!.BackgroundColour = new Rgba(1, 0.5f, 0);
        // In the order the key steps through them. The seventh is an even grey that matches 0.299
        // × 1 + 0.587 × 0.5, about 0.593, and the ninth press comes back to the untouched colour.
        Rgba[] seen =
        [
            new(0.784f, 0.779f, 0.121f),
            new(0.909f, 0.667f, 0.063f),
            new(0.813f, 0.85f, 0.15f),
            new(0.9f, 0.629f, 0.071f),
            new(0.975f, 0.217f, 0.238f),
            new(0.984f, 0.367f, 0.092f),
            new(0.593f, 0.593f, 0.593f),
            new(0.778f, 0.551f, 0.323f),
            new(1, 0.5f, 0),
        ];
        foreach (var expected in seen)
        {
            Input.Post(InputEvent.Key(Key.V, down: true));
            Input.Post(InputEvent.Key(Key.V, down: false));
            studio.Tick();
            AssertNear(expected, At(studio.Take(), 0, 0), 0.01f);
        }
    }

    [Fact]
    public void WithNoColourVisionTheSymbolsTellTheColoursApart()
    {
        using var studio = new Studio(
            RowOfBlocks,
            symbols: true,
            "SimulateColorBlindness: { material: ColourTransform, type: Achromatopsia }, DebugOnly: remove"
        );
        var picture = studio.Take();
        Rgba[][] patches = [.. Playable.Select((_, i) => Patch(picture, 1 + 2 * i, 6))];

        // Equal red and blue in the plain corner show that the hue is gone, so only the symbols
        // can make the shapes differ below.
        Assert.All(patches, patch => Assert.Equal(patch[0].R, patch[0].B, 0.01f));
        AssertAllDiffer([.. patches.Select(patch => Shape(patch, patch[0]))]);
    }

    [Fact]
    public void EachColourHasAPatternOfItsOwnThatStaysWithTheWorld()
    {
        string patterns = string.Join(", ", Playable.Select(colour => $"pattern{colour}: Patterns/{colour}"));
        using var studio = new Studio(RowOfBlocks, camera: $"ColourblindMode: {{ followOption: false, {patterns} }}");
        var camera = Camera.Main!;
        // Switched off so that the controls don't move the camera away from where the test puts
        // it.
        camera.Require<CameraControls>().Enabled = false;
        var picture = studio.Take();
        var before = Patch(picture, 11, 6);
        AssertAllDiffer([
            .. Playable.Select((colour, i) => Shape(Patch(picture, 1 + 2 * i, 6), ZovColourValue(colour))),
        ]);

        // Centres the camera on the point now 7 pixels across and 5 up from the middle of the
        // screen. A shift by whole pixels lets the same patch of the world be compared pixel by
        // pixel, and a pattern fixed to the screen would be out by (7, 5).
        camera.Transform.Position = camera.ScreenToWorld(
            new Vector3(320 + 7, 180 + 5, -camera.Transform.Position.Z)
        ) with
        {
            Z = camera.Transform.Position.Z,
        };
        Assert.All(before.Zip(Patch(studio.Take(), 11, 6)), pair => AssertNear(pair.First, pair.Second, 0.05f));

        camera.Require<ColourblindMode>().Enabled = false;
        Assert.Equal(1, Share(Patch(studio.Take(), 11, 6), ZovColourValue(Red)));
    }
}
