/*
 * Renders a camera that follows another one into a texture of the screen's size, and gives that
 * texture to the cut-out materials. Start creates the texture, and Update replaces it at the end
 * of a frame in which it no longer fits the screen.
 */
namespace Quorvel.Game;

/// <summary>A second camera whose picture the cut-out materials show through themselves.</summary>
public sealed class CutOutShaderHandler : CopyCameraMovement
{
    private static readonly ShaderName BackgroundTex = "_BackgroundTex";

    public static CutOutShaderHandler? instance;

    private object?[]? materials;

    public RenderTexture? RT { get; private set; }

    public Camera Camera => thisCamera;

    public static void SetRenderTextureForMats(object?[] materials, RenderTexture? texture)
    {
        foreach (var material in materials.OfType<Material>())
            material.SetTexture(BackgroundTex, texture);
    }

    public void CreateRenderTarget()
    {
        RT?.Release();
        thisCamera.TargetTexture = RT = new RenderTexture(Screen.Width, Screen.Height);
        // Loaded for the first texture and kept for later ones. Each new texture must be set on
        // the materials again, as they would otherwise still point to the released one.
        materials ??= ResourcesPreload.LoadAll(ResourcesPreload.CutoutMaterials);
        SetRenderTextureForMats(materials, RT);
    }

    protected override void Awake()
    {
        instance = this;
        base.Start();
    }

    protected override void Start()
    {
        base.Start();
        CreateRenderTarget();
        thisCamera.Clears = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!RT!.FitsScreen)
            StartRoutine(SwapRenderTarget());
    }

    protected override void OnPreRender()
    {
        thisCamera.TargetTexture = RT;
        // Copied right before drawing, so that a background which changes every frame, as the
        // rainbow's does, is matched.
        thisCamera.BackgroundColour = cameraToCopy.BackgroundColour;
    }

    /// <summary>
    /// The list is still null if the game quits before Start has run.
    /// </summary>
    protected override void OnApplicationQuit() => SetRenderTextureForMats(materials ?? [], null);

    protected override void OnDestroy() => RT?.Release();

    private Routine SwapRenderTarget()
    {
        yield return Wait.EndOfFrame;
        CreateRenderTarget();
    }
}
