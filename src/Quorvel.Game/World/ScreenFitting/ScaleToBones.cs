namespace Quorvel.Game;

/// <summary>Holds four bones on the corners of a box, so that what is rigged to them stretches with it.</summary>
public sealed class ScaleToBones : Component
{
    public BoxCollider boundingBox = null!;
    public Transform topLeftBone = null!,
        topRightBone = null!,
        bottomLeftBone = null!,
        bottomRightBone = null!;

    protected override void Update()
    {
        var (min, max) = (boundingBox.Bounds.Min, boundingBox.Bounds.Max);
        topLeftBone.Position = new Vector3(min.X, max.Y, 0);
        topRightBone.Position = new Vector3(max.X, max.Y, 0);
        bottomLeftBone.Position = new Vector3(min.X, min.Y, 0);
        bottomRightBone.Position = new Vector3(max.X, min.Y, 0);
    }
}
