namespace Quorvel.Game;

/// <summary>Takes the size of the main camera's near plane, and the camera's place and rotation at z = 0.</summary>
public sealed class MatchCameraSize : Component
{
    private Camera cam = null!;

    protected override void Start() => cam = Camera.Main!;

    protected override void Update()
    {
        var lowerLeft = NearCorner(0, 0);
        Transform.Position = cam.Transform.Position with { Z = 0 };
        Transform.Rotation = cam.Transform.Rotation;
        Transform.LocalScale = new Vector3(
            Vector3.Distance(lowerLeft, NearCorner(1, 0)),
            Vector3.Distance(lowerLeft, NearCorner(0, 1)),
            0
        );
    }

    private Vector3 NearCorner(float x, float y) => cam.ViewportToWorld(new Vector3(x, y, cam.NearClip));
}
