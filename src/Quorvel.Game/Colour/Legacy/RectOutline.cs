namespace Quorvel.Game;

/// <summary>Outlines of upright rectangles, whole or with another cut out of them.</summary>
internal static class RectOutline
{
    /// <summary>Edges this close count as level.</summary>
    private const float Level = 0.05f;

    /// <summary>What is left joining the halves of a rectangle that is cut right across, so that it stays one outline.</summary>
    private const float Bridge = 0.02f;

    /// <summary>Clockwise from the top left.</summary>
    public static Vector2[] Of(Vector2 min, Vector2 max) => [new(min.X, max.Y), max, new(max.X, min.Y), min];

    public static Vector2[] Subtract(Vector2 min, Vector2 max, Vector2 cutMin, Vector2 cutMax)
    {
        bool left = cutMin.X < min.X + Level;
        bool right = cutMax.X > max.X - Level;
        bool bottom = cutMin.Y < min.Y + Level;
        bool top = cutMax.Y > max.Y - Level;
        var from = new Vector2(left ? min.X : cutMin.X, bottom ? min.Y : cutMin.Y);
        var to = new Vector2(right ? max.X : cutMax.X, top ? max.Y : cutMax.Y);
        bool enclosed = !(left || right || bottom || top);
        if (enclosed || to.X - from.X < Level || to.Y - from.Y < Level)
            return Of(min, max);

        if (left && right && !bottom && !top)
            from.X += Bridge;
        if (bottom && top && !left && !right)
            from.Y += Bridge;

        // Corners that the two rectangles share cancel; the rest are the corners of what remains.
        Vector2[] whole = Of(min, max);
        Vector2[] cut = Of(from, to);
        return Join([.. whole.Except(cut), .. cut.Except(whole)]);
    }

    /// <summary>Orders the corners of a shape whose edges are level and upright by turns.</summary>
    private static Vector2[] Join(Vector2[] corners)
    {
        // Sorted by row or by column, each even corner and the next are the ends of one edge.
        Vector2[] byRow = [.. corners.OrderByDescending(corner => corner.Y).ThenBy(corner => corner.X)];
        Vector2[] byColumn = [.. corners.OrderBy(corner => corner.X).ThenBy(corner => corner.Y)];
        var outline = new Vector2[corners.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2[] edges = i % 2 == 1 ? byRow : byColumn;
            outline[i] = i == 0 ? byRow[0] : edges[Array.IndexOf(edges, outline[i - 1]) ^ 1];
        }

        return outline;
    }
}
