namespace Quorvel.Engine;

/// <summary>A chain of line segments, with no inside.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>Assign a new array to change the shape; edits in place go unnoticed.</summary>
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Copies the points. Costs nothing when they are the ones it already has.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (!points.SequenceEqual(Points))
            Points = points.ToArray();
    }

    private protected override IEnumerable<ColliderPiece?> Cut(Matrix3x2 toFrame) =>
        Points.Zip(
            Points.Skip(1),
            (from, to) => ColliderPiece.Segment(this, Vector2.Transform(from, toFrame), Vector2.Transform(to, toFrame))
        );
}
