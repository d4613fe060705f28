/*
 * Checks what the camera sees, how much texture memory the drawn art takes, and how faulty content
 * is reported. The memory tests tick an engine, hand its Drawing to a Batcher of their own, and
 * read the totals from a CountingStore that takes the place of real textures. A batcher that is
 * kept through several scene loads shows what is released between rooms, while a new one for each
 * measurement keeps the figures apart.
 */
namespace Quorvel.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// With 90 degrees of view from z = -5, the camera sees 5 units up and down at z = 0. Layers
    /// other than Default are culled.
    /// </summary>
    private const string Eye =
        "{ name: Eye, tag: MainCamera, at: [0, 0, -5], Camera: { fieldOfView: 90, cullingMask: [Default] } }";

    private static readonly (string, string) Square = ("art/Square.svg", """<svg viewBox="0 0 100 100"/>""");

    /// <summary>
    /// Records true on coming into view and false on leaving it, so a repeated notice would show up
    /// as two equal neighbours.
    /// </summary>
    public sealed class SightLog : Component
    {
        public List<bool> Notices { get; } = [];

        protected override void OnBecameVisible() => Notices.Add(true);

        protected override void OnBecameInvisible() => Notices.Add(false);
    }

    [Fact]
    public void ARendererHearsOnceEachTimeItComesIntoViewOrLeavesIt()
    {
        using var engine = new TestEngine(
            $"children: [{Eye}, {{ name: Thing, SpriteRenderer: {{ sprite: Square }}, SightLog: }}]",
            Square
        );
        var thing = engine["Thing"];
        // The square is one unit high. At y = 5.4 its lower edge is at 4.9, inside the view's
        // limit of 5; at 5.6 it is at 5.1, outside. Moving to z = 2 widens the limit to 7 and
        // brings it back. The UI layer is culled, layer 0 is seen again, and disabling the
        // renderer hides it.
        Action[] changes =
        [
            () => thing.Transform.Position = new Vector3(0, 5.4f, 0),
            () => thing.Transform.Position = new Vector3(0, 5.6f, 0),
            () => thing.Transform.Position = new Vector3(0, 5.6f, 2),
            () => thing.Layer = Layers.Named("UI"),
            () => thing.Layer = 0,
            () => thing.Require<Renderer>().Enabled = false,
        ];
        foreach (var change in changes)
        {
            change();
            // The notices come out of ticks, so each change needs its own before the next one is
            // made.
            engine.Tick(2);
        }
        Assert.Equal([true, false, true, false, true, false], thing.Require<SightLog>().Notices);
    }

    [Fact]
    public void ViewportAndScreenPointsMatchTheWorld()
    {
        using var engine = new TestEngine($"children: [{Eye}]");
        // Viewport (1, 1) is the upper right corner, here at depth 5, where the view is 5 units
        // high from its middle and 5 * 16 / 9 wide.
        var corner = Camera.Main!.ViewportToWorld(new Vector3(1, 1, 5));

        Assert.True(Vector3.Distance(new Vector3(5 * 16 / 9f, 5, 0), corner) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(1280, 720, 5), Camera.Main.WorldToScreen(corner)) < 1e-2f);
    }

    [Fact]
    public void VideoMemoryStaysFlatFromSceneToScene()
    {
        string scene = $"children: [{Eye}, {{ scale: 8, SpriteRenderer: {{ sprite: Square }} }}]";
        using var engine = new TestEngine(scene, Square, ("scenes/Empty.yaml", $"children: [{Eye}]"));
        var store = new CountingStore();
        // One batcher serves all the loads below; a new one for each would hide textures left over
        // from an earlier scene.
        var batcher = new Batcher(new Atlas(store) { IsExact = true });
        int TexturesAfter(string next)
        {
            Scenes.Load(next);
            for (int frame = 0; frame < 5; frame++)
            {
                engine.Tick();
                batcher.Build(engine.Runtime.Drawing);
            }
            return store.Count;
        }

        // Select is lazy, so the scenes load one after another as the assertion reads them.
        // Loading Main again adds no texture. Main's texture is still held after the first Empty
        // and gone after the second.
        Assert.Equal([1, 1, 1, 0], new[] { "Main", "Main", "Empty", "Empty" }.Select(TexturesAfter));
    }

    [Fact]
    public void SmallArtHoldsAPageAsLargeAsTheRoomNeedsAndTheNextRoomStartsAfresh()
    {
        // Thirty drawings of 72 to 180 pixels (72 to a unit), each its own, and then a room with one of them.
        const int Drawings = 30;
        // Gives 1, 1.5, 2 and 2.5 in turn, hence sides of 72, 108, 144 and 180 pixels.
        static float Scale(int i) => 1 + i % 4 * 0.5f;
        // The text is the same for all, but each has its own path and so counts as a separate
        // picture.
        var art = Enumerable.Range(0, Drawings).Select(i => ($"art/Art{i}.svg", Square.Item2));
        // Lays the art out in rows of eight, 2.2 units apart, all at least partly in view. For i =
        // 13 the column is 5 and the row 1, which puts it at (3.3, -1.1).
        string Room(int count) =>
            $"children: [{Eye}, "
            + string.Join(
                ", ",
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        $"{{ at: [{-7.7 + i % 8 * 2.2}, {-3.3 + i / 8 * 2.2}], scale: {Scale(i)}, SpriteRenderer: {{ sprite: Art{i} }} }}"
                    )
            )
            + "]";
        using var engine = new TestEngine(Room(Drawings), [.. art, ("scenes/Sparse.yaml", Room(1))]);
        (engine.Runtime.Display.Width, engine.Runtime.Display.Height) = (1280, 720);
        var store = new CountingStore();
        var batcher = new Batcher(new Atlas(store) { IsExact = true });
        (int Textures, long Pixels) HeldIn(string room)
        {
            Scenes.Load(room);
            for (int frame = 0; frame < 3; frame++)
            {
                engine.Tick();
                batcher.Build(engine.Runtime.Drawing);
            }
            return (store.Count, store.Pixels);
        }

        var busy = HeldIn("Main");
        // The view is 10 units high on 720 pixels, so a unit is 72 pixels. The thirty areas add up
        // to 506,736 pixels: the page can't be smaller than that, and may be at most three times
        // as large to allow for gaps.
        float drawn = Enumerable.Range(0, Drawings).Sum(i => MathF.Pow(72 * Scale(i), 2));
        Assert.Equal(1, busy.Textures);
        Assert.InRange(busy.Pixels, drawn, 3 * drawn);
        // This has to come before the next room loads, since deleting a texture also drops its
        // list of writes.
        store.AssertNoneOverlap();
        // One texture of at most half the size means that the busy room's page was given up, not
        // kept and reused.
        var sparse = HeldIn("Sparse");
        Assert.Equal(1, sparse.Textures);
        Assert.True(sparse.Pixels <= busy.Pixels / 2, $"The sparse room holds {sparse.Pixels} pixels.");
    }

    [Fact]
    public void LargeArtKeepsInVideoMemoryOnlyThePartThatShows()
    {
        // Red in the upper right quarter and clear elsewhere; the twin's speck in a corner keeps all of it.
        const string Corner =
            """<svg xmlns="http://www.w3.org/2000/svg" width="300" height="300"><rect x="150" width="150" height="150" fill="#f00"/>{0}</svg>""";
        // Each call has its own engine, atlas and store, so the first measurement leaves nothing
        // behind in the second.
        long PixelsHeld(string speck)
        {
            using var engine = new TestEngine(
                $"children: [{Eye}, {{ scale: 4, SpriteRenderer: {{ sprite: Corner }} }}]",
                ("art/Corner.svg", string.Format(Corner, speck))
            );
            var store = new CountingStore();
            engine.Tick();
            new Batcher(new Atlas(store) { IsExact = true }).Build(engine.Runtime.Drawing);
            return store.Pixels;
        }

        // The speck is nearly transparent and sits in the lower left corner, opposite the red, so
        // the part that shows spans the whole picture. Without it a quarter is left, and the range
        // from a fifth to a third leaves room for a margin.
        long whole = PixelsHeld("""<rect y="299" width="1" height="1" fill="#ffffff02"/>""");
        Assert.InRange(PixelsHeld(""), whole / 5, whole / 3);
    }

    /// <summary>
    /// The line numbers count from 1: the stray closing tag is on the third line of the SVG, and
    /// the leading line break puts the uniform on the second of the shader. The last case needs no
    /// file, so its path and text are mere filler.
    /// </summary>
    [Theory]
    [InlineData("sprite: Bad", "art/Bad.svg", "<svg viewBox='0 0 9 9'>\n<g>\n</svg>", "art/Bad.svg:3")]
    [InlineData("sprite: Bad", "art/Bad.svg", "<svg viewBox='0 0 9 9' data-pivot='1'/>", "data-pivot")]
    [InlineData("material: { shader: Bad }", "shaders/Bad.glsl", "\nuniform int _Count;", "shaders/Bad.glsl:2")]
    [InlineData("material: Bad", "materials/Bad.yaml", "_Glow: 1", "no property '_Glow'")]
    [InlineData("sortingLayer: Nowhere", "unused", "", "unknown sorting layer")]
    public void BadContentIsNamed(string fields, string path, string text, string expected)
    {
        // The constructor begins the runtime, which loads the first scene, so it throws by itself
        // and disposes what it had set up. There is no engine left to dispose here.
        var problem = Assert.Throws<ContentException>(() =>
            new TestEngine($"children: [{{ SpriteRenderer: {{ {fields} }} }}]", (path, text))
        );
        Assert.Contains(expected, problem.Message);
    }

    /// <summary>
    /// Keeps the size of each live texture and the rectangles written to it, but no pixels. Both
    /// dictionaries have the same keys: Create adds to them and Delete removes from them together.
    /// </summary>
    private sealed class CountingStore : ITextureStore
    {
        private readonly Dictionary<uint, (int Width, int Height)> sizes = [];
        private readonly Dictionary<uint, List<(int X, int Y, int Width, int Height)>> writes = [];
        private uint last;

        public int Count => sizes.Count;
        /// <summary>
        /// Widened before multiplying, so that a large texture can't overflow an int.
        /// </summary>
        public long Pixels => sizes.Values.Sum(size => (long)size.Width * size.Height);

        public uint Create(int width, int height, PixelFormat format, bool repeats)
        {
            // Ids begin at 1 and go up, so a deleted texture's id isn't handed out to the next
            // one.
            sizes[++last] = (width, height);
            writes[last] = [];
            return last;
        }

        public void Write(
            uint texture,
            int x,
            int y,
            int width,
            int height,
            PixelFormat format,
            ReadOnlySpan<byte> pixels
        )
        {
            // The indexer throws for an id that was not created or is already deleted, so a write
            // to a dead texture fails the test too.
            Assert.True(x >= 0 && y >= 0 && x + width <= sizes[texture].Width && y + height <= sizes[texture].Height);
            writes[texture].Add((x, y, width, height));
        }

        /// <summary>
        /// The copied rectangles keep their places and join those the target already has, so
        /// AssertNoneOverlap also sees pictures carried over to a new page.
        /// </summary>
        public void Copy(uint from, uint to, int width, int height) => writes[to].AddRange(writes[from]);

        public void Delete(uint texture)
        {
            sizes.Remove(texture);
            writes.Remove(texture);
        }

        /// <summary>No picture is written over another that shares its texture.</summary>
        public void AssertNoneOverlap()
        {
            foreach (var written in writes.Values)
            {
                foreach (var (a, i) in written.Select((a, i) => (a, i)))
                {
                    // Starting after i compares each pair once. The comparisons are strict, so
                    // pictures that only touch pass: one from x = 0 to 10 and another from 10 do
                    // not overlap.
                    foreach (var b in written.Skip(i + 1))
                        Assert.False(
                            a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height,
                            $"{a} overlaps {b}"
                        );
                }
            }
        }
    }
}
