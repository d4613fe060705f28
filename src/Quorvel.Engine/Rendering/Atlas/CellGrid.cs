namespace Quorvel.Engine;

/// <summary>Square cells of the screen, each with a few flags, over the box around one mesh.</summary>
internal readonly ref struct CellGrid(Span<byte> cells, int left, int bottom, int columns, int rows)
{
    public const int Size = 8;

    public Span<byte> Cells { get; } = cells;

    /// <summary>Flags each cell whose centre lies in the triangle.</summary>
    public void Fill(Vector2 a, Vector2 b, Vector2 c, byte flag)
    {
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
            high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        int first = Math.Max(0, (int)MathF.Ceiling(low / Size - 0.5f) - bottom),
            last = Math.Min(rows - 1, (int)MathF.Floor(high / Size - 0.5f) - bottom);
        for (int row = first; row <= last; row++)
        {
            float y = (bottom + row + 0.5f) * Size;
            float from = float.MaxValue,
                to = float.MinValue;
            Across(a, b, y, ref from, ref to);
            Across(b, c, y, ref from, ref to);
            Across(c, a, y, ref from, ref to);
            int start = Math.Max(0, (int)MathF.Ceiling(from / Size - 0.5f) - left),
                end = Math.Min(columns - 1, (int)MathF.Floor(to / Size - 0.5f) - left);
            for (int column = start; column <= end; column++)
                Cells[row * columns + column] |= flag;
        }
    }

    /// <summary>Flags each cell that the box around a line touches, or comes within a pixel of.</summary>
    public void Mark(Vector2 a, Vector2 b, byte flag)
    {
        var (min, max) = (Vector2.Min(a, b) - Vector2.One, Vector2.Max(a, b) + Vector2.One);
        int first = Math.Max(0, (int)MathF.Floor(min.Y / Size) - bottom),
            last = Math.Min(rows - 1, (int)MathF.Floor(max.Y / Size) - bottom),
            start = Math.Max(0, (int)MathF.Floor(min.X / Size) - left),
            end = Math.Min(columns - 1, (int)MathF.Floor(max.X / Size) - left);
        for (int row = first; row <= last; row++)
        for (int column = start; column <= end; column++)
            Cells[row * columns + column] |= flag;
    }

    /// <summary>The largest rectangle of cells whose flags are exactly these, in pixels; its cells lose their flags.</summary>
    public (Vector2 Min, Vector2 Max) TakeLargest(byte flags, Span<int> scratch)
    {
        var best = LargestRectangle.Find(
            columns,
            rows,
            new Flagged(Cells, columns, flags),
            scratch[..columns],
            scratch[columns..]
        );
        if (best.Area == 0)
            return default;
        for (int row = best.Bottom; row <= best.Top; row++)
            Cells.Slice(row * columns + best.Left, best.Right - best.Left + 1).Clear();
        return (
            new Vector2(left + best.Left, bottom + best.Bottom) * Size,
            new Vector2(left + best.Right + 1, bottom + best.Top + 1) * Size
        );
    }

    private static void Across(Vector2 p, Vector2 q, float y, ref float from, ref float to)
    {
        if (p.Y == q.Y || (p.Y - y) * (q.Y - y) > 0)
            return;
        float x = p.X + (y - p.Y) * (q.X - p.X) / (q.Y - p.Y);
        (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
    }

    private readonly ref struct Flagged(Span<byte> cells, int columns, byte flags) : ICellTest
    {
        private readonly Span<byte> cells = cells;

        public bool Takes(int x, int y) => cells[y * columns + x] == flags;
    }
}
