namespace Quorvel.Game;

/// <summary>Keeps its camera's orthographic size equal to another's. To move with that camera, be its child.</summary>
public class CopyCameraMovement : Component
{
    public Camera cameraToCopy = null!;

    protected Camera thisCamera = null!;

    protected override void Start() => thisCamera = Require<Camera>();

    protected override void Update() => thisCamera.OrthographicSize = cameraToCopy.OrthographicSize;
}
