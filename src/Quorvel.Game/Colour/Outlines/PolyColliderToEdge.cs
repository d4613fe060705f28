namespace Quorvel.Game;

/// <summary>Traces the first path of the object's polygon collider with its edge collider.</summary>
public sealed class PolyColliderToEdge : Component
{
    private EdgeCollider col = null!;
    private Vector2[] newVerticies = [];

    public void setPoints() => col.SetPoints(newVerticies);

    protected override void Awake()
    {
        col = Require<EdgeCollider>();
        var pcol = Require<PolygonCollider>();
        newVerticies = [.. pcol.Paths[0], pcol.Paths[0][0]];
        setPoints();
    }

    protected override void Update() => setPoints();
}
