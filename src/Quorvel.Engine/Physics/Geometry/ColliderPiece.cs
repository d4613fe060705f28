using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quorvel.Engine;

/// <summary>One convex part of a collider, in the frame of the solver body that carries it.</summary>
internal sealed class ColliderPiece
{
    /// <summary>
    /// The solver keeps shapes 0.01 apart and tolerates half of that. Shrunk by this much, a circle placed
    /// exactly on a surface touches it without being pushed off.
    /// </summary>
    private const float CircleInset = 0.0075f;
    private const float SmallestSide = 0.002f;

    private readonly Vector2[] points;
    private readonly float radius;

    private ColliderPiece(Collider collider, Vector2[] points, float radius, Shape shape) =>
        (Collider, this.points, this.radius, Shape) = (collider, points, radius, shape);

    public Collider Collider { get; }
    public Shape Shape { get; }

    /// <returns>Null when the circle has no size.</returns>
    public static ColliderPiece? Circle(Collider collider, Vector2 centre, float radius) =>
        radius < SmallestSide
            ? null
            : new(
                collider,
                [centre],
                radius,
                new CircleShape(Math.Max(radius - CircleInset, SmallestSide), 1) { Position = centre.ToSolver() }
            );

    /// <returns>Null when the segment has no length.</returns>
    public static ColliderPiece? Segment(Collider collider, Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) < SmallestSide
            ? null
            : new(collider, [from, to], 0, new EdgeShape(from.ToSolver(), to.ToSolver()));

    /// <returns>Null when the polygon has no area.</returns>
    public static ColliderPiece? Polygon(Collider collider, ReadOnlySpan<Vector2> corners, Matrix3x2 toFrame)
    {
        var points = new List<Vector2>(corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = Vector2.Transform(corners[i], toFrame);
            if (Vector2.Distance(corner, Vector2.Transform(corners[(i + 1) % corners.Length], toFrame)) >= SmallestSide)
                points.Add(corner);
        }

        var vertices = new Vertices(points.Select(point => point.ToSolver()));
        if (points.Count < 3 || vertices.GetArea() < SmallestSide * SmallestSide)
            return null;

        vertices.ForceCounterClockWise();
        return new(collider, [.. points], 0, new PolygonShape(vertices, 1));
    }

    /// <summary>The piece where it is in the world now, kept in <paramref name="room"/>.</summary>
    public Convex InWorld(Span<Vector2> room) => Under(Collider.FrameToWorld, room);

    public Convex Under(Matrix3x2 matrix, Span<Vector2> room)
    {
        for (int i = 0; i < points.Length; i++)
            room[i] = Vector2.Transform(points[i], matrix);
        return new Convex(room[..points.Length], radius);
    }
}
