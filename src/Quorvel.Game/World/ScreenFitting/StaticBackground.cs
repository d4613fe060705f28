namespace Quorvel.Game;

/// <summary>Moves one to one with the game camera, from its starting place mirrored through the camera's.</summary>
public sealed class StaticBackground : Component
{
    private Vector3 BgStartPos,
        camStartPos,
        offset;

    protected override void Awake()
    {
        BgStartPos = Transform.Position;
        camStartPos = Camera.Main!.Transform.Position;
        offset = BgStartPos - camStartPos;
    }

    protected override void Update() =>
        Transform.Position = (CameraMain.Camera.Transform.Position - offset) with { Z = BgStartPos.Z };
}
