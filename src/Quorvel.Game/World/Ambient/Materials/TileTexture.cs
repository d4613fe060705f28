namespace Quorvel.Game;

/// <summary>Repeats a texture as its object is stretched, instead of stretching it.</summary>
public sealed class TileTexture : Component
{
    /// <summary>The scale at which the texture shows once.</summary>
    public Vector2 startScale = Vector2.One;
    public bool disableOnStart = true;

    private Renderer renderer = null!;
    private Material? newMaterial;

    protected override void Start()
    {
        renderer = Require<Renderer>();
        if (disableOnStart)
            Enabled = false;
    }

    protected override void Update()
    {
        if (renderer.SharedMaterial != newMaterial)
            renderer.SharedMaterial = newMaterial = new Material(renderer.SharedMaterial);
        newMaterial.MainTextureScale = Transform.LocalScale.XY() / startScale;
    }
}
