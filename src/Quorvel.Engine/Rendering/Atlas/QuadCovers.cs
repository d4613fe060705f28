namespace Quorvel.Engine;

/// <summary>What a plain quad that lies square to the screen paints over: its opaque rows, and its opaque block.</summary>
internal static class QuadCovers
{
    /// <summary>Whether the quad shows its art as it is, so that opaque texels stay opaque.</summary>
    public static bool IsSolid(ReadOnlySpan<Vertex> quad, Raster raster)
    {
        // Light's alpha is its highest byte.
        foreach (var corner in quad)
        {
            if (corner.Light < 0xFF000000)
                return false;
        }
        // One still being painted covers nothing yet: waiting here would place pictures on pages in another order.
        return raster.Painting is not { IsCompleted: false };
    }

    public static Cover? Rows(ReadOnlySpan<Vertex> quad, in ScreenQuad screen, Raster raster, Rect? clip, Vector2 size)
    {
        if (raster.Opaque is not var (low, high))
            return null;
        // Only where the rows are not repeated, so that one band of them lies across the quad.
        if (!Shares(quad[0].Uv.Y, quad[2].Uv.Y, low, high, out float first, out float last))
            return null;
        var (min, max) = screen.Across(0, 1, first, last);
        return Cover.Within(min, max, clip, size);
    }

    public static Cover? Block(ReadOnlySpan<Vertex> quad, in ScreenQuad screen, Raster raster, Rect? clip, Vector2 size)
    {
        if (raster.OpaqueBlock is not { } block)
            return null;
        if (
            !Shares(quad[0].Uv.X, quad[2].Uv.X, block.X, block.X + block.Width, out float left, out float right)
            || !Shares(quad[0].Uv.Y, quad[2].Uv.Y, block.Y, block.Y + block.Height, out float first, out float last)
        )
            return null;
        var (min, max) = screen.Across(left, right, first, last);
        return Cover.Within(min, max, clip, size);
    }

    /// <summary>
    /// What each column of its art adds to the quad's opaque rows: the house under a roof, solid higher than the
    /// street.
    /// </summary>
    public static void Columns(
        ReadOnlySpan<Vertex> quad,
        in ScreenQuad screen,
        Raster raster,
        Rect? clip,
        Vector2 size,
        List<Cover> found
    )
    {
        if (raster.Columns is not { } columns)
            return;
        var (rowsLow, rowsHigh) = raster.Opaque ?? (1, 1);
        var (firstPeriod, endPeriod) = Periods(quad, screen, raster, size);
        for (int period = firstPeriod; period < endPeriod; period++)
        {
            foreach (var column in columns)
            {
                if (!column.IsOpaque)
                    continue;
                if (rowsLow >= rowsHigh || column.OpaqueHigh <= rowsLow || column.OpaqueLow >= rowsHigh)
                {
                    Add(quad, screen, period, column, column.OpaqueLow, column.OpaqueHigh, clip, size, found);
                    continue;
                }
                Add(quad, screen, period, column, column.OpaqueLow, rowsLow, clip, size, found);
                Add(quad, screen, period, column, rowsHigh, column.OpaqueHigh, clip, size, found);
            }
        }
    }

    /// <summary>The parts of the screen where the quad's art is clear, column by column: the air over a skyline.</summary>
    public static void Clear(
        ReadOnlySpan<Vertex> quad,
        in ScreenQuad screen,
        Raster raster,
        Rect? clip,
        Vector2 size,
        List<Cover> found
    )
    {
        if (raster.Columns is not { } columns || raster.Painting is { IsCompleted: false })
            return;
        var (firstPeriod, endPeriod) = Periods(quad, screen, raster, size);
        for (int period = firstPeriod; period < endPeriod; period++)
        {
            foreach (var column in columns)
            {
                if (column.ShownLow >= column.ShownHigh)
                {
                    Add(quad, screen, period, column, 0, 1, clip, size, found);
                    continue;
                }
                Add(quad, screen, period, column, 0, column.ShownLow, clip, size, found);
                Add(quad, screen, period, column, column.ShownHigh, 1, clip, size, found);
            }
        }
    }

    /// <summary>
    /// The repeats of its art that a quad shows on the screen, counted from the texture's origin: only the first, if
    /// the art does not repeat; none if it repeats upwards, or so often on the screen that its columns would be narrow.
    /// </summary>
    private static (int First, int End) Periods(
        ReadOnlySpan<Vertex> quad,
        in ScreenQuad screen,
        Raster raster,
        Vector2 size
    )
    {
        float from = quad[0].Uv.X,
            to = quad[2].Uv.X;
        float bottom = Math.Min(quad[0].Uv.Y, quad[2].Uv.Y),
            top = Math.Max(quad[0].Uv.Y, quad[2].Uv.Y);
        if (bottom < -Tolerance || top > 1 + Tolerance)
            return default;
        if (!raster.Repeats)
            return Math.Min(from, to) < -Tolerance || Math.Max(from, to) > 1 + Tolerance ? default : (0, 1);
        var (first, last) = screen.AlongWithin(Vector2.Zero, size);
        float low = from + (to - from) * first,
            high = from + (to - from) * last;
        int start = (int)MathF.Floor(Math.Min(low, high) + Tolerance),
            end = (int)MathF.Ceiling(Math.Max(low, high) - Tolerance);
        return end - start > MostPeriods ? default : (start, end);
    }

    private static void Add(
        ReadOnlySpan<Vertex> quad,
        in ScreenQuad screen,
        int period,
        in ArtColumn column,
        float low,
        float high,
        Rect? clip,
        Vector2 size,
        List<Cover> found
    )
    {
        if (
            high <= low
            || !Along(
                quad[0].Uv.X,
                quad[2].Uv.X,
                period + column.Left,
                period + column.Right,
                out float left,
                out float right
            )
            || !Along(quad[0].Uv.Y, quad[2].Uv.Y, low, high, out float first, out float last)
        )
            return;
        var (min, max) = screen.Across(left, right, first, last);
        if (Cover.Within(min, max, clip, size) is { Area: >= Occlusion.LeastCover } cover)
            found.Add(cover);
    }

    private const float Tolerance = 1e-4f;
    private const int MostPeriods = 8;

    /// <summary>The shares of a quad's edge, whose texture runs from one coordinate to another, that a range takes.</summary>
    private static bool Shares(float from, float to, float low, float high, out float first, out float last)
    {
        (first, last) = (0, 0);
        if (Math.Min(from, to) < -Tolerance || Math.Max(from, to) > 1 + Tolerance)
            return false;
        return Along(from, to, low, high, out first, out last);
    }

    /// <summary>The same for a range that may lie in any repeat of the texture; false if it misses the edge.</summary>
    private static bool Along(float from, float to, float low, float high, out float first, out float last)
    {
        (first, last) = (0, 0);
        if (from == to)
            return false;
        first = (Math.Clamp(low, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from);
        last = (Math.Clamp(high, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from);
        return first != last;
    }
}
