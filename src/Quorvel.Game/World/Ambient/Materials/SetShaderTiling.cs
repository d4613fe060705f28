/*
 * Start sets the material's tiling once, and Update then passes the camera's position and the time
 * to the shader through the renderer's own values. Awake fetches those values first, as Update
 * writes to them every frame.
 */
namespace Quorvel.Game;

/// <summary>Tells a full-screen shader the time and where the camera is, so that its pattern can scroll.</summary>
public sealed class SetShaderTiling : Component
{
    private static readonly ShaderName CameraX = "_CameraPosX";
    private static readonly ShaderName CameraY = "_CameraPosY";
    private static readonly ShaderName TimeIn = "_TimeIn";

    public Material mat = null!;

    private ShaderValues materialProperties = null!;
    private Camera? cameraPositionToCopy;
    private Renderer tilingRenderer = null!;

    protected override void Awake()
    {
        tilingRenderer = Require<Renderer>();
        materialProperties = tilingRenderer.Values;
    }

    protected override void Start()
    {
        cameraPositionToCopy = Scenes.Find("Main Camera")?.GetComponent<Camera>();
        // Widens the tiling by the aspect ratio so the pattern is not stretched: 1920 by 1080
        // gives about 1.78 by 1. It is not worked out again if the window changes.
        mat.MainTextureScale = new Vector2((float)Screen.Width / Screen.Height, 1);
    }

    protected override void Update()
    {
        // Without a live camera, the shader is given the origin.
        Vector2 eye = cameraPositionToCopy.IsLive() ? cameraPositionToCopy.Transform.Position2D : default;
        materialProperties.SetFloat(CameraX, eye.X);
        materialProperties.SetFloat(CameraY, eye.Y);
        materialProperties.SetFloat(TimeIn, Time.Now);
    }

    protected override void OnApplicationQuit() => mat.MainTextureScale = Vector2.One;
}
