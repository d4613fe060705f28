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

    public PhysicsQueries(World world)
    {
        this.world = world;
        noteNearby = NoteNearby;
        noteCrossing = NoteCrossing;
    }

    public List<CastHit> SpareHits { get; } = [];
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
