/*
 * Tests convex shapes for overlap by seeking an axis on which their projections lie apart.
 * Overlaps asks each shape for its own candidate axes, and OverlapAlong compares the ranges that
 * Project returns, widened by each radius. At least one point is required, and the points are only
 * a view of the caller's buffer.
 */
namespace Quorvel.Engine;

/// <summary>A circle (one point and a radius), a segment (two points) or a convex polygon.</summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius = 0)
{
    public const int MaxPoints = 4;

    private readonly ReadOnlySpan<Vector2> points = points;

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(points[0], points[0]);
            foreach (var point in points)
                box = box.Including(point);
            return box.Grown(radius);
        }
    }

    public bool Overlaps(Convex other) => !HasSeparatingAxis(other) && !other.HasSeparatingAxis(this);

    /// <summary>How far either shape would have to move along the unit <paramref name="axis"/> to clear the other.</summary>
    public float OverlapAlong(Vector2 axis, Convex other)
    {
        // Measuring both ranges from one nearby point keeps the numbers small far from the origin.
        // Ranges 0 to 2 and 1.5 to 4 give min(0.5, 4) = 0.5; a gap comes out negative.
        var (low, high) = Project(axis, points[0]);
        var (otherLow, otherHigh) = other.Project(axis, points[0]);
        return Math.Min(high - otherLow, otherHigh - low);
    }

    private bool HasSeparatingAxis(Convex other)
    {
        if (points.Length == 1)
        {
            foreach (var corner in other.points)
                if (Separates(corner - points[0], other))
                    return true;
            return false;
        }

        for (int i = 0; i < points.Length; i++)
        {
            var side = points[(i + 1) % points.Length] - points[i];
            if (Separates(new Vector2(side.Y, -side.X), other))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A circle centred exactly on a corner yields a zero axis, which has no direction to
    /// normalize. Shapes that just touch overlap by 0, so they are not separated.
    /// </summary>
    private bool Separates(Vector2 axis, Convex other) =>
        axis != Vector2.Zero && OverlapAlong(Vector2.Normalize(axis), other) < 0;

    private (float Low, float High) Project(Vector2 axis, Vector2 origin)
    {
        float low = float.MaxValue;
        float high = float.MinValue;
        foreach (var point in points)
        {
            float along = Vector2.Dot(point - origin, axis);
            low = Math.Min(low, along);
            high = Math.Max(high, along);
        }
        return (low - radius, high + radius);
    }
}
