using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvel.Engine;

/// <summary>Casts and overlap tests. They run no game code and allocate nothing.</summary>
internal sealed class PhysicsQueries
{
    /// <summary>How far outside a face to look, to tell a polygon's outline from the cuts inside it.</summary>
    private const float OutsideStep = 0.004f;

    private readonly World world;
    private readonly List<ColliderPiece> nearby = [];
    private readonly List<CastHit> crossings = [];
    private readonly QueryReportFixtureDelegate noteNearby;
    private readonly RayCastReportFixtureDelegate noteCrossing;
    private readonly RayCastReportFixtureDelegate noteNearest;

    // What the nearest cast under way looks for, and the best it has found.
    private LayerMask nearestLayers;
    private Func<Collider, bool>? accepts;
    private CastHit nearest;

    public PhysicsQueries(World world)
    {
        this.world = world;
        noteNearby = NoteNearby;
        noteCrossing = NoteCrossing;
        noteNearest = NoteNearest;
    }

    public List<Collider> SpareColliders { get; } = [];

    public void Cast(Vector2 from, Vector2 to, LayerMask layers, List<CastHit> hits)
    {
        hits.Clear();
        crossings.Clear();
        float length = Vector2.Distance(from, to);
        if (length > 0)
            world.RayCast(noteCrossing, from.ToSolver(), to.ToSolver());

        crossings.Sort(static (a, b) => (a.Fraction, a.Collider!.Serial).CompareTo((b.Fraction, b.Collider!.Serial)));
        foreach (var hit in crossings)
            if (layers.Contains(hit.Collider!.Object.Layer) && !Lists(hits, hit.Collider) && IsOnOutline(hit))
                hits.Add(hit with { Distance = hit.Fraction * length });
    }

    /// <summary>
    /// The first hit of <see cref="Cast"/> that <paramref name="take"/> takes, or a miss. The line is cut short at each
    /// hit taken, so what lies beyond it costs nothing, however long the line.
    /// </summary>
    public CastHit CastNearest(Vector2 from, Vector2 to, LayerMask layers, Func<Collider, bool>? take)
    {
        (nearestLayers, accepts, nearest) = (layers, take, default);
        float length = Vector2.Distance(from, to);
        if (length > 0)
            world.RayCast(noteNearest, from.ToSolver(), to.ToSolver());
        accepts = null;
        return nearest.Collider is null ? default : nearest with { Distance = nearest.Fraction * length };
    }

    public void Overlap(Convex shape, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        FindNearby(shape);
        foreach (var piece in nearby)
            if (layers.Contains(piece.Collider.Object.Layer))
                AddIfOverlapping(piece, shape, found);
    }

    /// <summary>What overlaps <paramref name="collider"/> and can move in relation to it.</summary>
    public void Overlap(Collider collider, List<Collider> found)
    {
        found.Clear();
        Span<Vector2> room = stackalloc Vector2[Convex.MaxPoints];
        foreach (var own in collider.Pieces)
        {
            var shape = own.InWorld(room);
            FindNearby(shape);
            foreach (var piece in nearby)
                if (piece.Collider.Carrier != collider.Carrier)
                    AddIfOverlapping(piece, shape, found);
        }
    }

    private static void AddIfOverlapping(ColliderPiece piece, Convex shape, List<Collider> found)
    {
        if (!found.Contains(piece.Collider) && piece.InWorld(stackalloc Vector2[Convex.MaxPoints]).Overlaps(shape))
            found.Add(piece.Collider);
    }

    private void FindNearby(Convex shape)
    {
        var (min, max) = shape.Bounds;
        var box = new AABB(min.ToSolver(), max.ToSolver());
        nearby.Clear();
        world.QueryAABB(noteNearby, ref box);
    }

    private bool NoteNearby(Fixture fixture)
    {
        nearby.Add(fixture.GetPiece());
        return true;
    }

    private float NoteCrossing(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float WholeRay = 1;
        crossings.Add(new CastHit(fixture.GetPiece().Collider, point.FromSolver(), normal.FromSolver(), 0, fraction));
        return WholeRay;
    }

    private float NoteNearest(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float Skip = -1;
        var hit = new CastHit(fixture.GetPiece().Collider, point.FromSolver(), normal.FromSolver(), 0, fraction);
        var collider = hit.Collider!;
        if (!nearestLayers.Contains(collider.Object.Layer) || !IsOnOutline(hit) || accepts?.Invoke(collider) == false)
            return Skip;

        // Of two at the same place the first made wins, as in the sorted cast.
        if (
            nearest.Collider is null
            || (fraction, collider.Serial).CompareTo((nearest.Fraction, nearest.Collider.Serial)) < 0
        )
            nearest = hit;
        // Just beyond, so that another collider met at the very same place is still reported.
        return MathF.BitIncrement(fraction);
    }

    private static bool IsOnOutline(CastHit hit) =>
        hit.Collider is not PolygonCollider || !hit.Collider.Contains(hit.Point + hit.Normal * OutsideStep);

    private static bool Lists(List<CastHit> hits, Collider collider)
    {
        foreach (var hit in hits)
            if (hit.Collider == collider)
                return true;
        return false;
    }
}
