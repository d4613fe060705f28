namespace Quorvel.Game;

/// <summary>Traces the object's box collider with its edge collider, as the box is when the object wakes.</summary>
public sealed class BoxColliderToEdge : Component
{
    private EdgeCollider col = null!;
    private Vector2[] newVerticies = [];

    public void setPoints() => col.SetPoints(newVerticies);

    protected override void Awake()
    {
        col = Require<EdgeCollider>();
        var bcol = Require<BoxCollider>();
        var half = bcol.Bounds.Size / 2;
        newVerticies = [-half, new(half.X, -half.Y), half, new(-half.X, half.Y), -half];
        col.Offset = bcol.Offset;
    }

    protected override void Update() => setPoints();
}
