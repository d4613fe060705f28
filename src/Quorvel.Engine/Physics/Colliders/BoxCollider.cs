/*
 * Cuts a box into one polygon, its corners running anticlockwise from the lower left: size (2, 1)
 * starts at (-1, -0.5).
 */
namespace Quorvel.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override IEnumerable<ColliderPiece?> Cut(Matrix3x2 toFrame)
    {
        var half = Size / 2;
        return [ColliderPiece.Polygon(this, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toFrame)];
    }
}
