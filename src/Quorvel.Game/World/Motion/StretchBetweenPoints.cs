namespace Quorvel.Game;

/// <summary>Stretches a sprite from one point to another. Its angle has no sign, so it suits one side only.</summary>
public sealed class StretchBetweenPoints : Component
{
    public Transform point1 = null!;
    public Transform point2 = null!;
    public float pixelWidth;
    public float pixelsPerUnit;
    public bool vertical;

    private Vector2 StartScale;

    protected override void Start() => StartScale = new Vector2(pixelsPerUnit / pixelWidth, Transform.LocalScale.Y);

    protected override void Update()
    {
        Vector2 span = point2.Position2D - point1.Position2D;
        Transform.Position = (point1.Position2D + span / 2).WithZ(0);
        Transform.Angle = vertical
            ? Maths.AngleBetween(-Vector2.UnitX, span)
            : Maths.AngleBetween(Vector2.UnitY, span) - 90;
        Transform.LocalScale = new Vector3(span.Length() * StartScale.X, StartScale.Y, 0);
    }
}
