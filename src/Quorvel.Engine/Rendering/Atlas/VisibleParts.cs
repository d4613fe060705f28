namespace Quorvel.Engine;

/// <summary>
/// What is left of a rectangle of the screen once the covers in front of it are taken away, as a few rectangles that
/// do not overlap. A cover that would break it into more than <see cref="Most"/> pieces is passed over: what it hides
/// is then drawn, which costs time but not the picture.
/// </summary>
internal sealed class VisibleParts
{
    public const int Most = 128;

    private (Vector2 Min, Vector2 Max)[] parts = new (Vector2, Vector2)[Most],
        spare = new (Vector2, Vector2)[Most];

    public int Count { get; private set; }

    /// <summary>Whether any cover took something away.</summary>
    public bool IsCut { get; private set; }

    public ReadOnlySpan<(Vector2 Min, Vector2 Max)> Parts => parts.AsSpan(0, Count);

    /// <summary>Takes away first the parts where the quad itself shows nothing, then what covers it.</summary>
    public void Find(Vector2 min, Vector2 max, List<Cover> clear, List<Cover> covers)
    {
        parts[0] = (min, max);
        (Count, IsCut) = (1, false);
        foreach (var cover in clear)
            TakeAway(cover, min, max);
        foreach (var cover in covers)
            TakeAway(cover, min, max);
    }

    private void TakeAway(in Cover cover, Vector2 min, Vector2 max)
    {
        // Most covers lie nowhere near, and every part lies within the whole.
        if (Count == 0 || !cover.Overlaps(min, max))
            return;
        int kept = 0;
        bool fits = true,
            cuts = false;
        foreach (var (low, high) in Parts)
        {
            if (!cover.Overlaps(low, high))
            {
                fits &= Keep(ref kept, low, high);
                continue;
            }
            // Below and above it across the whole part, then beside it.
            cuts = true;
            float bottom = Math.Max(low.Y, cover.Bottom),
                top = Math.Min(high.Y, cover.Top);
            fits &= Keep(ref kept, low, new(high.X, bottom));
            fits &= Keep(ref kept, new(low.X, top), high);
            fits &= Keep(ref kept, new(low.X, bottom), new(Math.Min(high.X, cover.Left), top));
            fits &= Keep(ref kept, new(Math.Max(low.X, cover.Right), bottom), new(high.X, top));
        }
        if (fits && cuts)
            (parts, spare, Count, IsCut) = (spare, parts, kept, true);
    }

    private bool Keep(ref int kept, Vector2 low, Vector2 high)
    {
        if (low.X >= high.X || low.Y >= high.Y)
            return true;
        if (kept == Most)
            return false;
        spare[kept++] = (low, high);
        return true;
    }
}
