using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// The rectangles of the screen that a mesh paints over, such as the solid inside of a room's ground: the screen is
/// laid out in cells, and a cell is covered when its centre lies in an opaque triangle and no edge of the opaque part
/// of the mesh crosses it. A triangle is opaque when its three corners are and its texture is opaque all over.
/// </summary>
internal sealed class MeshCovers
{
    private const int Cell = CellGrid.Size;
    private const int MostCovers = 4;
    private const byte Inside = 1,
        OnEdge = 2;

    private readonly List<Vector2> pixels = [];
    private readonly Dictionary<(long, long), (int From, int To, int Side)> edges = [];
    private byte[] cells = [];
    private int[] scratch = [];

    public void Find(DrawList list, in Piece piece, in Pass pass, Rect? clip, List<Cover> found)
    {
        var vertices = list.Vertices.Slice(piece.FirstVertex, piece.VertexCount);
        var triangles = list.Indices.Slice(piece.FirstIndex, piece.IndexCount);
        if (!Project(vertices, pass, out var min, out var max))
            return;
        if (clip is { } cut)
            (min, max) = (Vector2.Max(min, cut.Min), Vector2.Min(max, cut.Max));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, pass.Size));
        int left = (int)(min.X / Cell),
            bottom = (int)(min.Y / Cell),
            columns = (int)MathF.Ceiling(max.X / Cell) - left,
            rows = (int)MathF.Ceiling(max.Y / Cell) - bottom;
        if (columns <= 0 || rows <= 0)
            return;
        if (cells.Length < columns * rows)
            cells = new byte[columns * rows];
        if (scratch.Length < 2 * columns + 1)
            scratch = new int[2 * columns + 1];
        var grid = new CellGrid(cells.AsSpan(0, columns * rows), left, bottom, columns, rows);
        grid.Cells.Clear();

        edges.Clear();
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t] - piece.FirstVertex,
                b = triangles[t + 1] - piece.FirstVertex,
                c = triangles[t + 2] - piece.FirstVertex;
            if (!IsOpaque(vertices[a]) || !IsOpaque(vertices[b]) || !IsOpaque(vertices[c]))
                continue;
            grid.Fill(pixels[a], pixels[b], pixels[c], Inside);
            Count(vertices, a, b, c);
            Count(vertices, b, c, a);
            Count(vertices, c, a, b);
        }
        foreach (var (_, (from, to, side)) in edges)
        {
            // Shared by two triangles that lie on either side of it, an edge is inside the opaque part.
            if (side != 0)
                grid.Mark(pixels[from], pixels[to], OnEdge);
        }
        for (int i = 0; i < MostCovers; i++)
        {
            var (low, high) = grid.TakeLargest(Inside, scratch);
            if (Cover.Within(low, high, clip, pass.Size) is not { Area: >= Occlusion.LeastCover } cover)
                return;
            found.Add(cover);
        }
    }

    private static bool IsOpaque(in Vertex vertex) => vertex.Light >= 0xFF000000;

    /// <summary>Each vertex in pixels of the pass, and the box around them; false if any lies behind the eye.</summary>
    private bool Project(ReadOnlySpan<Vertex> vertices, in Pass pass, out Vector2 min, out Vector2 max)
    {
        pixels.Clear();
        (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var clip = Vector4.Transform(new Vector4(vertex.Position, 1), pass.ViewProjection);
            if (clip.W <= 0)
                return false;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pass.Size;
            pixels.Add(pixel);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return pixels.Count > 0;
    }

    /// <summary>
    /// Notes which side of the edge from <paramref name="a"/> to <paramref name="b"/> the triangle lies on: a second
    /// triangle on the other side cancels it out, and anything else leaves the edge on the border. Edges are known by
    /// where their ends are, for pieces of a mesh that meet along an edge each have their own corners there.
    /// </summary>
    private void Count(ReadOnlySpan<Vertex> vertices, int a, int b, int opposite)
    {
        long p = Place(vertices[a]),
            q = Place(vertices[b]);
        if (p > q)
            (a, b, p, q) = (b, a, q, p);
        var (from, to, r) = (pixels[a], pixels[b], pixels[opposite]);
        float turn = (to.X - from.X) * (r.Y - from.Y) - (to.Y - from.Y) * (r.X - from.X);
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(edges, (p, q), out bool exists);
        int side = turn > 0 ? 1 : -1;
        // 0 stands for "cancelled"; a third triangle, or one with no area, leaves the edge on the border for good.
        if (MathF.Abs(turn) < 1e-6f)
            seen = (a, b, 2);
        else
            seen = (
                a,
                b,
                !exists ? side
                : seen.Side == -side ? 0
                : 2
            );
    }

    private static long Place(in Vertex vertex) =>
        ((long)BitConverter.SingleToInt32Bits(vertex.Position.X) << 32)
        | (uint)BitConverter.SingleToInt32Bits(vertex.Position.Y);
}
