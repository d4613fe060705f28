namespace Quorvel.Engine;

/// <summary>Closed outlines of any shape and winding. A path inside another is a hole.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign a new array to change the shape; edits in place go unnoticed.</summary>
    public Vector2[][] Paths
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override IEnumerable<ColliderPiece?> Cut(Matrix3x2 toFrame) =>
        Trapezoids.Cut(Paths).Select(corners => ColliderPiece.Polygon(this, corners, toFrame));
}
