using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// The rectangles of the world that a flat mesh paints over, such as the solid inside of a room's ground: the box
/// around it is laid out in cells, and a cell is inside when its centre lies in an opaque triangle and no edge of the
/// opaque part crosses it. A triangle is opaque when its three corners are.
/// </summary>
internal sealed class SolidInside
{
    private const int MostCells = 1 << 16;
    private const int MostRectangles = 6;
    private const byte Inside = 1,
        OnEdge = 2;

    private readonly Dictionary<(long, long), (int From, int To, int Side)> edges = [];
    private byte[] cells = [];
    private int[] scratch = [];

    /// <summary>Its rectangles, largest first, in world units over x and y.</summary>
    public Rect[] Find(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, int firstVertex)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector2.Min(min, At(vertex)), Vector2.Max(max, At(vertex)));
        var extent = max - min;
        // Fine enough for the ground's edges, and no more cells than a quick look can afford.
        float size = MathF.Max(1 / 16f, MathF.Sqrt(extent.X * extent.Y / MostCells));
        int columns = (int)MathF.Ceiling(extent.X / size) + 1,
            rows = (int)MathF.Ceiling(extent.Y / size) + 1;
        if (columns * rows > 4 * MostCells)
            return [];
        if (cells.Length < columns * rows)
            cells = new byte[columns * rows];
        if (scratch.Length < 2 * columns + 1)
            scratch = new int[2 * columns + 1];
        var grid = new CellGrid(cells.AsSpan(0, columns * rows), min, size, columns, rows);
        grid.Cells.Clear();

        edges.Clear();
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t] - firstVertex,
                b = triangles[t + 1] - firstVertex,
                c = triangles[t + 2] - firstVertex;
            if (!IsOpaque(vertices[a]) || !IsOpaque(vertices[b]) || !IsOpaque(vertices[c]))
                continue;
            grid.Fill(At(vertices[a]), At(vertices[b]), At(vertices[c]), Inside);
            Count(vertices, a, b, c);
            Count(vertices, b, c, a);
            Count(vertices, c, a, b);
        }
        foreach (var (_, (from, to, side)) in edges)
        {
            // Shared by two triangles that lie on either side of it, an edge is inside the opaque part.
            if (side != 0)
                grid.Mark(At(vertices[from]), At(vertices[to]), OnEdge);
        }

        List<Rect> found = [];
        while (found.Count < MostRectangles && grid.TakeLargest(Inside, scratch) is { } rectangle)
            found.Add(rectangle);
        return [.. found];
    }

    public static bool IsOpaque(in Vertex vertex) => vertex.Light >= 0xFF000000;

    private static Vector2 At(in Vertex vertex) => vertex.Position.AsVector2();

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
        var (from, to, r) = (At(vertices[a]), At(vertices[b]), At(vertices[opposite]));
        float turn = (to.X - from.X) * (r.Y - from.Y) - (to.Y - from.Y) * (r.X - from.X);
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(edges, (p, q), out bool exists);
        int side = turn > 0 ? 1 : -1;
        // 0 stands for "cancelled"; a third triangle, or one with no area, leaves the edge on the border for good.
        if (turn == 0)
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
