/*
 * Keeps a render texture of the screen's size as the camera's target and hands it to DisplayMat
 * after each render. When the texture no longer fits the screen, Update has it replaced.
 */
namespace Quorvel.Game;

/// <summary>Draws its camera into a floating-point texture, which a display material shows.</summary>
public sealed class ColourMixerManager : Component
{
    public Material DisplayMat = null!;

    private Camera renderCamera = null!;

    public RenderTexture? RT { get; private set; }

    public void CreateRenderTarget()
    {
        RT?.Release();
        renderCamera.TargetTexture = RT = new RenderTexture(Screen.Width, Screen.Height, isFloatingPoint: true);
    }

    protected override void Awake()
    {
        renderCamera = Require<Camera>();
        CreateRenderTarget();
    }

    protected override void Update()
    {
        if (!RT!.FitsScreen)
            StartRoutine(SwapRenderTarget());
    }

    /// <summary>
    /// Set again before each render, so the camera draws into the current texture even if its
    /// target was changed meanwhile.
    /// </summary>
    protected override void OnPreRender() => renderCamera.TargetTexture = RT;

    protected override void OnPostRender() => DisplayMat.MainTexture = RT;

    protected override void OnApplicationQuit() => DisplayMat.MainTexture = null;

    protected override void OnDestroy() => RT?.Release();

    private Routine SwapRenderTarget()
    {
        // The old texture is released in the swap, so that waits until this frame is done with it.
        yield return Wait.EndOfFrame;
        CreateRenderTarget();
    }
}
