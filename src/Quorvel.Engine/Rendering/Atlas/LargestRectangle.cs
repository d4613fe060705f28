namespace Quorvel.Engine;

/// <summary>The largest rectangle of a grid whose cells all pass a test, found row by row.</summary>
internal static class LargestRectangle
{
    /// <param name="heights">Scratch for <paramref name="width"/> numbers.</param>
    /// <param name="stack">Scratch for one more than <paramref name="width"/>.</param>
    /// <returns>Its first and last column and row, and its area in cells, which is 0 when no cell passes.</returns>
    public static (int Left, int Bottom, int Right, int Top, int Area) Find<T>(
        int width,
        int height,
        in T test,
        Span<int> heights,
        Span<int> stack
    )
        where T : struct, ICellTest, allows ref struct
    {
        heights = heights[..width];
        heights.Clear();
        (int Left, int Bottom, int Right, int Top, int Area) best = default;
        for (int y = 0; y < height; y++)
        {
            // How many cells that pass stand on each column; the best rectangle ends on some row.
            for (int x = 0; x < width; x++)
                heights[x] = test.Takes(x, y) ? heights[x] + 1 : 0;

            int depth = 0;
            for (int x = 0; x <= width; x++)
            {
                int h = x < width ? heights[x] : 0;
                while (depth > 0 && heights[stack[depth - 1]] >= h)
                {
                    int tall = heights[stack[--depth]];
                    int left = depth > 0 ? stack[depth - 1] + 1 : 0;
                    if (tall * (x - left) > best.Area)
                        best = (left, y - tall + 1, x - 1, y, tall * (x - left));
                }
                stack[depth++] = x;
            }
        }
        return best;
    }
}
