using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quorvel.Engine;

/// <summary>
/// Decides in every step whether two touching shapes push on each other. Since nothing is filtered out in advance,
/// a changed layer, trigger flag, material or ignored pair simply holds from the next step.
/// </summary>
internal sealed class ContactRules(PhysicsWorld world)
{
    /// <summary>Shapes that share less than this across their contact have only met at a seam.</summary>
    private const float SeamOverlap = 0.04f;

    /// <summary>A circle that dips less than this below a face is sliding along it, not hitting its corner.</summary>
    private const float GrazeDepth = 0.02f;
    private const float WallLean = 0.1f;
    private const float OneWayDepth = 0.06f;
    private const float OneWayUpright = 0.7f;
    private const float OneWayRiseSpeed = 0.5f;

    public void Apply(Contact contact, ref Manifold _)
    {
        if (contact.Manifold.PointCount == 0)
            return;

        var (a, b) = (contact.FixtureA.GetPiece(), contact.FixtureB.GetPiece());
        contact.Enabled = Blocks(contact, a, b);
        contact.Friction = SlidesDownWall(contact) ? 0 : MathF.Sqrt(FrictionOf(a.Collider) * FrictionOf(b.Collider));
        contact.Restitution = Math.Max(a.Collider.Material?.Bounciness ?? 0, b.Collider.Material?.Bounciness ?? 0);
    }

    private bool Blocks(Contact contact, ColliderPiece a, ColliderPiece b)
    {
        if (a.Collider.IsTrigger || b.Collider.IsTrigger || !world.CanTouch(a.Collider, b.Collider))
            return false;

        if (a.Shape is PolygonShape polygon && b.Shape is CircleShape circle)
            FlattenGraze(contact, polygon, circle);

        contact.GetWorldManifold(out var solverNormal, out _);
        var normal = solverNormal.FromSolver();
        return !MeetAtSeam(a, b, normal)
            && (!a.Collider.IsOneWay || LandsOn(a.Collider, b.Collider, normal))
            && (!b.Collider.IsOneWay || LandsOn(b.Collider, a.Collider, -normal));
    }

    private static float FrictionOf(Collider collider) =>
        collider.Material?.Friction ?? PhysicsMaterial.DefaultFriction;

    /// <summary>What cannot roll has no grip on a wall, or a crate pushed into its hole would hang on the far side.</summary>
    private static bool SlidesDownWall(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out _);
        return Math.Abs(normal.Y) < WallLean
            && (contact.FixtureA.Body.FixedRotation || contact.FixtureB.Body.FixedRotation);
    }

    private static bool MeetAtSeam(ColliderPiece a, ColliderPiece b, Vector2 normal)
    {
        if (a.Shape is CircleShape || b.Shape is CircleShape)
            return false;

        var first = a.InWorld(stackalloc Vector2[Convex.MaxPoints]);
        var second = b.InWorld(stackalloc Vector2[Convex.MaxPoints]);
        return first.OverlapAlong(new Vector2(-normal.Y, normal.X), second) < SeamOverlap;
    }

    /// <summary>Gives a grazed corner its face's normal, so that a circle crosses a seam without a hop.</summary>
    private static void FlattenGraze(Contact contact, PolygonShape polygon, CircleShape circle)
    {
        var centre = contact
            .FixtureA.Body.GetLocalPoint(contact.FixtureB.Body.GetWorldPoint(circle.Position))
            .FromSolver();
        float highest = circle.Radius - GrazeDepth;
        for (int i = 0; i < polygon.Normals.Count; i++)
        {
            float height = Vector2.Dot(polygon.Normals[i].FromSolver(), centre - polygon.Vertices[i].FromSolver());
            if (height <= highest)
                continue;

            highest = height;
            contact.Manifold.LocalNormal = polygon.Normals[i];
            contact.Manifold.LocalPoint = polygon.Vertices[i];
        }
    }

    private static bool LandsOn(Collider platform, Collider other, Vector2 normal)
    {
        float rise = (other.Carrier?.ApproachVelocity.Y ?? 0) - (platform.Carrier?.ApproachVelocity.Y ?? 0);
        float depth = platform.Extent(platform.FrameToWorld).Max.Y - other.Extent(other.FrameToWorld).Min.Y;
        return normal.Y > OneWayUpright
            && rise < OneWayRiseSpeed
            && depth < OneWayDepth + Math.Max(0, -rise) * Time.Step;
    }
}
