namespace Quorvel.Engine;

/// <summary>Stays round under an uneven scale, and takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override IEnumerable<ColliderPiece?> Cut(Matrix3x2 toFrame)
    {
        float scale = Math.Max(float.Hypot(toFrame.M11, toFrame.M12), float.Hypot(toFrame.M21, toFrame.M22));
        return [ColliderPiece.Circle(this, toFrame.Translation, Radius * scale)];
    }
}
