using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// A software renderer pays for every pixel of a quad, even one that a nearer opaque quad then paints over, and the
/// backdrops are layer upon layer of such quads, each standing on a solid fill, with houses and ground before them.
/// So, from the front of a pass to its back, each plain quad covers its rows of pixels that are opaque from side to side
/// and its largest block that is opaque all over, each plain mesh covers the solid inside of its opaque triangles, and
/// the quads drawn before them are cut down to what no cover hides: a few quads in place of one, or none when they are
/// covered all over.
/// </summary>
internal sealed class Occlusion
{
    // Smaller covers would break what lies behind them into many pieces for little gain.
    public const float LeastCover = 32 * 32;

    private readonly List<Cover> covers = [];
    private readonly VisibleParts visible = new();
    private readonly MeshCovers meshCovers = new();
    private readonly List<Cover> found = [];
    private readonly List<Cover> clear = [];
    private readonly List<Vertex> extra = [];
    private readonly List<(int First, int Count)> extraOf = [];

    /// <summary>The quads, four vertices each, that a piece of the latest pass is drawn with besides its own.</summary>
    public ReadOnlySpan<Vertex> ExtraOf(int piece)
    {
        var (first, count) = extraOf[piece];
        return CollectionsMarshal.AsSpan(extra).Slice(first, count);
    }

    /// <param name="frame">Counts the frames drawn, so that what stays the same need not be worked out again.</param>
    public void Trim(DrawList list, in Pass pass, ReadOnlySpan<Raster> rasters, long frame)
    {
        covers.Clear();
        extra.Clear();
        CollectionsMarshal.SetCount(extraOf, pass.PieceCount);
        CollectionsMarshal.AsSpan(extraOf).Clear();
        var pieces = list.Pieces.Slice(pass.FirstPiece, pass.PieceCount);
        for (int i = pieces.Length - 1; i >= 0; i--)
        {
            ref readonly var piece = ref pieces[i];
            if (
                piece.VertexCount != 4
                || !IsTwoHalves(list.Indices.Slice(piece.FirstIndex, piece.IndexCount), piece.FirstVertex)
            )
            {
                AddMeshCovers(list, piece, pass, rasters[i], frame);
                continue;
            }
            var quad = list.Vertices.Slice(piece.FirstVertex, 4);
            if (!ScreenQuad.TryMake(quad, pass, out var screen))
                continue;

            var style = list.Styles[piece.Style];
            bool isPlain = style.Shader == Shader.Plain;
            bool isSolid = isPlain && QuadCovers.IsSolid(quad, rasters[i]);
            Cover? rows = isSolid ? QuadCovers.Rows(quad, screen, rasters[i], style.Clip, pass.Size) : null;
            Cover? block = isSolid ? QuadCovers.Block(quad, screen, rasters[i], style.Clip, pass.Size) : null;
            found.Clear();
            if (isSolid)
                QuadCovers.Columns(quad, screen, rasters[i], style.Clip, pass.Size, found);
            // A plain shader shows nothing where its art is clear; another may draw there.
            clear.Clear();
            if (isPlain)
                QuadCovers.Clear(quad, screen, rasters[i], style.Clip, pass.Size, clear);
            Hide(i, quad, screen, pass.Size);
            if (rows is { } byRows)
                Add(byRows);
            if (block is { } byBlock && byBlock.Area >= LeastCover)
                Add(byBlock);
            foreach (var byColumn in found)
                Add(byColumn);
        }
    }

    private void AddMeshCovers(DrawList list, in Piece piece, in Pass pass, Raster raster, long frame)
    {
        var style = list.Styles[piece.Style];
        bool isOpaque = raster.Painting is not { IsCompleted: false } && raster.OpaqueBlock == new Rect(0, 0, 1, 1);
        if (style.Shader != Shader.Plain || !isOpaque)
            return;
        found.Clear();
        meshCovers.Find(list, piece, pass, style.Clip, frame, found);
        foreach (var cover in found)
            Add(cover);
    }

    /// <summary>Keeps the covers largest first, so that the parts that a quad may be cut into go furthest.</summary>
    private void Add(Cover cover)
    {
        int at = covers.Count;
        while (at > 0 && covers[at - 1].Area < cover.Area)
            at--;
        covers.Insert(at, cover);
    }

    private void Hide(int piece, Span<Vertex> quad, in ScreenQuad screen, Vector2 size)
    {
        var (min, max) = screen.Across(0, 1, 0, 1);
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size));
        if (covers.Count + clear.Count == 0 || min.X >= max.X || min.Y >= max.Y)
            return;

        visible.Find(min, max, clear, covers);
        if (!visible.IsCut)
            return;
        if (visible.Count == 0)
        {
            // Out of sight all over: nothing is left to draw.
            for (int i = 1; i < 4; i++)
                quad[i].Position = quad[0].Position;
            return;
        }

        extraOf[piece] = (extra.Count, 4 * (visible.Count - 1));
        for (int part = 1; part < visible.Count; part++)
        {
            foreach (var corner in quad)
                extra.Add(corner);
            screen.Keep(CollectionsMarshal.AsSpan(extra)[^4..], visible.Parts[part].Min, visible.Parts[part].Max);
        }
        screen.Keep(quad, visible.Parts[0].Min, visible.Parts[0].Max);
    }

    /// <summary>Whether six indices make two triangles that meet along a diagonal of the four corners.</summary>
    private static bool IsTwoHalves(ReadOnlySpan<int> indices, int first)
    {
        if (indices.Length != 6)
            return false;
        Span<int> halves = [0, 0];
        for (int i = 0; i < 6; i++)
        {
            int corner = indices[i] - first;
            if (corner is < 0 or > 3)
                return false;
            halves[i / 3] |= 1 << corner;
        }
        bool distinct = BitOperations.PopCount((uint)halves[0]) == 3 && BitOperations.PopCount((uint)halves[1]) == 3;
        return distinct && (halves[0] | halves[1]) == 0b1111 && (halves[0] & halves[1]) is 0b0101 or 0b1010;
    }
}
