namespace Quorvel.Game;

/// <summary>Draws a camera into a texture every frame.</summary>
public sealed class CameraRenderTarget : Component
{
    public Camera selectiveCamera = null!;
    public RenderTexture rt = null!;

    protected override void Update() => selectiveCamera.RenderOnce(rt);
}
