using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Finds each piece of a draw list its place in the atlas and joins pieces into batches: with the one before, or
/// with an earlier one of the same state if it overlaps none of the batches between, since what does not overlap may
/// be drawn in either order.
/// </summary>
public sealed class Batcher(Atlas atlas)
{
    private readonly Occlusion occlusion = new();
    private readonly List<Raster> chosen = [];
    private readonly List<Batch> batches = [];
    private readonly List<int> indices = [];
    private readonly List<Vertex> extra = [];

    // Of the screen, round what has no texture, for it to open a call of its own.
    private const float LeastBlankShare = 0.01f;

    private readonly List<Gathering> open = [];
    private readonly Stack<Gathering> spare = [];
    private long frame;

    /// <summary>The batches that the latest <see cref="Build"/> gave.</summary>
    public ReadOnlySpan<Batch> Latest => CollectionsMarshal.AsSpan(batches);

    /// <summary>What the batches' indices count in: the draw list's vertices, then <see cref="Extra"/>.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The quads that stand in for parts of the draw list's, where a cover cut one into several.</summary>
    public ReadOnlySpan<Vertex> Extra => CollectionsMarshal.AsSpan(extra);

    /// <summary>The batches of the latest frame, in order. Fills in the atlas coordinates of its vertices.</summary>
    public ReadOnlySpan<Batch> Build(Drawing drawing)
    {
        var list = drawing.List;
        atlas.BeginFrame(drawing.ScreenSize, drawing.Scene);
        drawing.HasDisplay = true;

        // Asking for everything before waiting for anything lets the workers paint side by side.
        chosen.Clear();
        foreach (ref readonly var pass in list.Passes)
        {
            foreach (ref readonly var piece in list.Pieces.Slice(pass.FirstPiece, pass.PieceCount))
                chosen.Add(atlas.Choose(list, piece, pass));
        }
        // All in place before any is drawn from: a page may grow into a new texture as a picture is put on it.
        foreach (var raster in chosen)
            atlas.Upload(raster);

        frame++;
        batches.Clear();
        indices.Clear();
        extra.Clear();
        for (int pass = 0; pass < list.Passes.Length; pass++)
        {
            int first = list.Passes[pass].FirstPiece;
            occlusion.Trim(
                list,
                list.Passes[pass],
                CollectionsMarshal.AsSpan(chosen).Slice(first, list.Passes[pass].PieceCount),
                frame
            );
            for (int i = first; i < first + list.Passes[pass].PieceCount; i++)
                Add(list, list.Passes[pass], list.Pieces[i], chosen[i], occlusion.ExtraOf(i - first));
            Close(pass);
        }
        return CollectionsMarshal.AsSpan(batches);
    }

    private void Close(int pass)
    {
        foreach (var gathering in open)
        {
            var batch = new Batch(pass, gathering.Style, gathering.Texture, indices.Count, gathering.Indices.Count);
            batches.Add(batch with { IsBlank = gathering.IsBlank, Leans = gathering.Leans });
            indices.AddRange(gathering.Indices);
            spare.Push(gathering);
        }
        open.Clear();
    }

    private void Add(DrawList list, in Pass pass, in Piece piece, Raster raster, ReadOnlySpan<Vertex> parts)
    {
        var style = list.Styles[piece.Style];
        bool isPlain = style.Shader == Shader.Plain;
        // With nothing to read, the plain shader need not read it: a software renderer pays dearly for reading.
        bool isBlank = isPlain && Atlas.IsBlank(piece.Texture);
        var vertices = list.Vertices.Slice(piece.FirstVertex, piece.VertexCount);
        Place(vertices, raster, isPlain);
        int firstExtra = extra.Count;
        for (int part = 0; part < parts.Length; part += 4)
        {
            extra.AddRange(parts.Slice(part, 4));
            Place(CollectionsMarshal.AsSpan(extra)[^4..], raster, isPlain);
        }
        // The parts of a quad lie at its depth.
        var (min, max, leans) = Gathering.Reach(vertices, pass.ViewProjection);
        var (partsMin, partsMax, _) = Gathering.Reach(
            CollectionsMarshal.AsSpan(extra)[firstExtra..],
            pass.ViewProjection
        );
        (min, max) = (Vector2.Min(min, partsMin), Vector2.Max(max, partsMax));

        // Nothing of it lies on the screen: it draws nothing, and must split no batch.
        if (max.X <= -1 || min.X >= 1 || max.Y <= -1 || min.Y >= 1)
            return;

        var gathering = Joinable(list, style, raster.Handle, isBlank, leans, min, max);
        // A few pixels are not worth a call of their own: as white art, they join what they can.
        if (gathering == null && isBlank && (max.X - min.X) * (max.Y - min.Y) / 4 < LeastBlankShare)
        {
            isBlank = false;
            gathering = Joinable(list, style, raster.Handle, isBlank, leans, min, max);
        }
        if (gathering == null)
        {
            gathering = spare.Count > 0 ? spare.Pop() : new Gathering();
            gathering.Begin(piece.Style, raster.Handle, isBlank, leans);
            open.Add(gathering);
        }
        gathering.Take(min, max);
        var own = list.Indices.Slice(piece.FirstIndex, piece.IndexCount);
        gathering.Indices.AddRange(own);
        for (int part = 0; part < parts.Length / 4; part++)
        {
            // Each part is the piece's quad with its edges moved, so it is drawn in the same two halves.
            int first = list.Vertices.Length + firstExtra + 4 * part;
            foreach (int index in own)
                gathering.Indices.Add(first + index - piece.FirstVertex);
        }
    }

    /// <summary>The latest batch of the same state that nothing drawn since overlaps, if there is one.</summary>
    private Gathering? Joinable(
        DrawList list,
        in Style style,
        uint texture,
        bool isBlank,
        bool leans,
        Vector2 min,
        Vector2 max
    )
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var gathering = open[i];
            bool isSame =
                gathering.Texture == texture
                && gathering.IsBlank == isBlank
                && gathering.Leans == leans
                && list.IsSame(list.Styles[gathering.Style], style);
            if (isSame)
                return gathering;
            if (gathering.Overlaps(min, max))
                return null;
        }
        return null;
    }

    private static void Place(Span<Vertex> vertices, Raster raster, bool isPlain)
    {
        // A plain shader shows nothing where its art is clear; another may draw there, or move the art.
        if (raster.Shown is { } shown && vertices.Length == 4 && isPlain)
            ClearEdges.Trim(vertices, shown);
        foreach (ref var vertex in vertices)
            vertex.AtlasUv =
                raster.UvOrigin
                + (raster.IsShared ? Vector2.Clamp(vertex.Uv, default, Vector2.One) : vertex.Uv) * raster.UvSize;
    }
}
