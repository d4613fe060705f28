/*
 * Start gathers the renderers once, so ones added later do not scroll. Update works the offset out
 * afresh from the clock instead of adding to it, which keeps all of them in step.
 */
namespace Quorvel.Game;

/// <summary>Scrolls the textures of every renderer on and below its object.</summary>
public sealed class OffsetTexture : Component
{
    private static readonly ShaderName AlphaTexture = "_AlphaTex";
    private static readonly ShaderName AlphaOffset = "_AlphaTexOffset";

    public float scrollSpeedX = 1;
    public float scrollSpeedY = 1;

    private List<Renderer> rends = [];

    protected override void Start() => rends = Object.GetComponentsInChildren<Renderer>();

    protected override void Update()
    {
        Vector2 offset = new Vector2(scrollSpeedX, scrollSpeedY) * Time.Now;
        foreach (Renderer renderer in rends)
        {
            renderer.Material.MainTextureOffset = offset;
            // Moves the alpha texture by the same offset, for materials that have one.
            if (renderer.Material.HasProperty(AlphaTexture))
                renderer.Material.SetVector(AlphaOffset, new Vector4(offset, 0, 0));
        }
    }
}
