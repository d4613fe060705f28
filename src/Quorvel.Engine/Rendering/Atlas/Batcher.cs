using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Finds each piece of a draw list its place in the atlas and joins neighbours into batches.</summary>
public sealed class Batcher(Atlas atlas)
{
    private readonly Occlusion occlusion = new();
    private readonly List<Raster> chosen = [];
    private readonly List<Batch> batches = [];

    /// <summary>The batches that the latest <see cref="Build"/> gave.</summary>
    public ReadOnlySpan<Batch> Latest => CollectionsMarshal.AsSpan(batches);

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

        batches.Clear();
        for (int pass = 0; pass < list.Passes.Length; pass++)
        {
            int first = list.Passes[pass].FirstPiece;
            occlusion.Trim(
                list,
                list.Passes[pass],
                CollectionsMarshal.AsSpan(chosen).Slice(first, list.Passes[pass].PieceCount)
            );
            for (int i = first; i < first + list.Passes[pass].PieceCount; i++)
                Add(list, pass, list.Pieces[i], chosen[i]);
        }
        return CollectionsMarshal.AsSpan(batches);
    }

    private void Add(DrawList list, int pass, in Piece piece, Raster raster)
    {
        // A plain shader shows nothing where its art is clear; another may draw there, or move the art.
        if (raster.Shown is { } shown && piece.VertexCount == 4 && list.Styles[piece.Style].Shader == Shader.Plain)
            ClearEdges.Trim(list.Vertices.Slice(piece.FirstVertex, 4), shown);
        foreach (ref var vertex in list.Vertices.Slice(piece.FirstVertex, piece.VertexCount))
            vertex.AtlasUv =
                raster.UvOrigin
                + (raster.IsShared ? Vector2.Clamp(vertex.Uv, default, Vector2.One) : vertex.Uv) * raster.UvSize;

        if (batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(batches)[^1];
            bool sameStyle =
                last.Style == piece.Style || list.IsSame(list.Styles[last.Style], list.Styles[piece.Style]);
            if (last.Pass == pass && last.Texture == raster.Handle && sameStyle)
            {
                last.IndexCount += piece.IndexCount;
                return;
            }
        }
        batches.Add(new Batch(pass, piece.Style, raster.Handle, piece.FirstIndex, piece.IndexCount));
    }
}
