namespace Quorvel.Engine;

/// <summary>
/// Questions to the physics world. Triggers count like any collider. Results go into a list of the caller's,
/// which is cleared first and handed back.
/// </summary>
public static class Physics
{
    /// <summary>What an unlimited ray comes to; no level is this wide.</summary>
    private const float LongestRay = 500;

    private static PhysicsWorld World => Runtime.Current.Physics;

    private static PhysicsQueries Queries
    {
        get
        {
            World.Refresh();
            return World.Queries;
        }
    }

    /// <summary>Where the line first enters each collider, nearest first. Starting inside one is not entering it.</summary>
    public static List<CastHit> LineCastAll(Vector2 from, Vector2 to, LayerMask layers, List<CastHit> hits)
    {
        Queries.Cast(from, to, layers, hits);
        return hits;
    }

    /// <inheritdoc cref="LineCastAll"/>
    public static List<CastHit> RayCastAll(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers,
        List<CastHit> hits
    ) => LineCastAll(origin, origin + Vector2.Normalize(direction) * Math.Min(distance, LongestRay), layers, hits);

    /// <summary>
    /// The nearest hit, or a miss: the first of <see cref="RayCastAll"/> that <paramref name="take"/> takes, if
    /// given. Unlike that list, it costs no more for all that lies beyond the hit.
    /// </summary>
    public static CastHit RayCast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask layers,
        Func<Collider, bool>? take = null
    ) =>
        Queries.CastNearest(
            origin,
            origin + Vector2.Normalize(direction) * Math.Min(distance, LongestRay),
            layers,
            take
        );

    public static bool Overlaps(Bounds area, LayerMask layers) =>
        OverlapArea(area, layers, Queries.SpareColliders).Count > 0;

    public static List<Collider> OverlapArea(Bounds area, LayerMask layers, List<Collider> found)
    {
        var (min, max) = (area.Min, area.Max);
        Queries.Overlap(new Convex([min, new(max.X, min.Y), max, new(min.X, max.Y)]), layers, found);
        return found;
    }

    public static List<Collider> OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        Queries.Overlap(new Convex([centre], radius), layers, found);
        return found;
    }

    public static bool IsIgnoring(Collider a, Collider b) => a.Ignored?.Contains(b) == true;

    /// <summary>Lets two colliders pass through each other unnoticed, or ends that.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
        else
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
        }
    }
}
