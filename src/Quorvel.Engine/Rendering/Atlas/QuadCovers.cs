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

    /// <summary>The shares of a quad's edge, whose texture runs from one coordinate to another, that a range takes.</summary>
    private static bool Shares(float from, float to, float low, float high, out float first, out float last)
    {
        (first, last) = (0, 0);
        if (from == to || Math.Min(from, to) < -1e-4f || Math.Max(from, to) > 1 + 1e-4f)
            return false;
        first = (Math.Clamp(low, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from);
        last = (Math.Clamp(high, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from);
        return true;
    }
}
