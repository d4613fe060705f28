using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Finds each piece of a draw list its place in the atlas and joins neighbours into batches.</summary>
public sealed class Batcher(Atlas atlas)
{
    private readonly Occlusion occlusion = new();
    private readonly List<Raster> chosen = [];
    private readonly List<Batch> batches = [];
    private readonly List<int> indices = [];
    private readonly List<Vertex> extra = [];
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
                Add(list, pass, list.Pieces[i], chosen[i], occlusion.ExtraOf(i - first));
        }
        return CollectionsMarshal.AsSpan(batches);
    }

    private void Add(DrawList list, int pass, in Piece piece, Raster raster, ReadOnlySpan<Vertex> parts)
    {
        bool isPlain = list.Styles[piece.Style].Shader == Shader.Plain;
        Place(list.Vertices.Slice(piece.FirstVertex, piece.VertexCount), raster, isPlain);
        var own = list.Indices.Slice(piece.FirstIndex, piece.IndexCount);
        int firstIndex = indices.Count;
        indices.AddRange(own);
        for (int part = 0; part < parts.Length; part += 4)
        {
            // Each part is the piece's quad with its edges moved, so it is drawn in the same two halves.
            int first = list.Vertices.Length + extra.Count;
            extra.AddRange(parts.Slice(part, 4));
            Place(CollectionsMarshal.AsSpan(extra)[^4..], raster, isPlain);
            foreach (int index in own)
                indices.Add(first + index - piece.FirstVertex);
        }
        int indexCount = indices.Count - firstIndex;

        if (batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(batches)[^1];
            bool sameStyle =
                last.Style == piece.Style || list.IsSame(list.Styles[last.Style], list.Styles[piece.Style]);
            if (last.Pass == pass && last.Texture == raster.Handle && sameStyle)
            {
                last.IndexCount += indexCount;
                return;
            }
        }
        batches.Add(new Batch(pass, piece.Style, raster.Handle, firstIndex, indexCount));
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
