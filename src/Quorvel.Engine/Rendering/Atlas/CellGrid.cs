/*
 * Flags the cells of a grid laid over a mesh, then carves rectangles out of them. Fill and Mark OR
 * their flags into the caller's span, which is not cleared here, so flags add up. TakeLargest
 * erases what it returns, so repeated calls give rectangles that do not overlap, and marking has
 * to come first.
 */
namespace Quorvel.Engine;

/// <summary>Square cells over the box around one mesh, each with a few flags.</summary>
internal readonly ref struct CellGrid(Span<byte> cells, Vector2 origin, float size, int columns, int rows)
{
    public Span<byte> Cells { get; } = cells;

    /// <summary>Flags each cell whose centre lies in the triangle.</summary>
    public void Fill(Vector2 a, Vector2 b, Vector2 c, byte flag)
    {
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
            high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        // Centres lie half a cell in, hence the 0.5: with size 4 and origin 0, heights 3 to 10
        // give rows 1 and 2, whose centres are 6 and 10.
        int first = Math.Max(0, (int)MathF.Ceiling((low - origin.Y) / size - 0.5f)),
            last = Math.Min(rows - 1, (int)MathF.Floor((high - origin.Y) / size - 0.5f));
        for (int row = first; row <= last; row++)
        {
            float y = origin.Y + (row + 0.5f) * size;
            float from = float.MaxValue,
                to = float.MinValue;
            Across(a, b, y, ref from, ref to);
            Across(b, c, y, ref from, ref to);
            Across(c, a, y, ref from, ref to);
            int start = Math.Max(0, (int)MathF.Ceiling((from - origin.X) / size - 0.5f)),
                end = Math.Min(columns - 1, (int)MathF.Floor((to - origin.X) / size - 0.5f));
            for (int column = start; column <= end; column++)
                Cells[row * columns + column] |= flag;
        }
    }

    /// <summary>Flags each cell that the box around a line touches, or comes near.</summary>
    public void Mark(Vector2 a, Vector2 b, byte flag)
    {
        // A line right on a border flags the cells on both sides: at 2 cells it reaches from 1.98
        // to 2.02, so columns 1 and 2.
        var near = new Vector2(size / 64);
        var (min, max) = ((Vector2.Min(a, b) - near - origin) / size, (Vector2.Max(a, b) + near - origin) / size);
        int first = Math.Max(0, (int)MathF.Floor(min.Y)),
            last = Math.Min(rows - 1, (int)MathF.Floor(max.Y)),
            start = Math.Max(0, (int)MathF.Floor(min.X)),
            end = Math.Min(columns - 1, (int)MathF.Floor(max.X));
        for (int row = first; row <= last; row++)
        for (int column = start; column <= end; column++)
            Cells[row * columns + column] |= flag;
    }

    /// <summary>The largest rectangle of cells whose flags are exactly these; its cells lose their flags.</summary>
    public Rect? TakeLargest(byte flags, Span<int> scratch)
    {
        var best = LargestRectangle.Find(
            columns,
            rows,
            new Flagged(Cells, columns, flags),
            scratch[..columns],
            scratch[columns..]
        );
        if (best.Area == 0)
            return null;
        // Right and Top are inclusive. Cleared cells match flags of zero, so a caller that repeats
        // until null must ask for nonzero flags.
        for (int row = best.Bottom; row <= best.Top; row++)
            Cells.Slice(row * columns + best.Left, best.Right - best.Left + 1).Clear();
        var min = origin + new Vector2(best.Left, best.Bottom) * size;
        return new Rect(min.X, min.Y, (best.Right + 1 - best.Left) * size, (best.Top + 1 - best.Bottom) * size);
    }

    private static void Across(Vector2 p, Vector2 q, float y, ref float from, ref float to)
    {
        // A level edge would divide by zero, and its neighbours give its ends. A product of zero,
        // a corner exactly on the row, still counts.
        if (p.Y == q.Y || (p.Y - y) * (q.Y - y) > 0)
            return;
        float x = p.X + (y - p.Y) * (q.X - p.X) / (q.Y - p.Y);
        (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
    }

    private readonly ref struct Flagged(Span<byte> cells, int columns, byte flags) : ICellTest
    {
        private readonly Span<byte> cells = cells;

        /// <summary>
        /// Equality, not a bit test: a cell holding 3 is refused when 1 is asked for.
        /// </summary>
        public bool Takes(int x, int y) => cells[y * columns + x] == flags;
    }
}
