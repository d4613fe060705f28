/*
 * Gives the object its normal or masked look, and supplies the noise texture for the dissolve.
 * RefreshColours calls RefreshMaterialOrShader last, when the colour is settled, so the comparison
 * with the background uses its final value. SetUpDissolve calls ShareDissolveTexture once the
 * renderers are gathered. The static materials and shaders are shared by all objects and have to
 * be assigned before these calls use them.
 */
namespace Quorvel.Game;

public partial class ColourblendObject
{
    private const int cDissolveTextureSize = 512;
    /// <summary>
    /// Neighbouring pixels lie 0.01 apart in noise space, so the 512 across the texture span about
    /// 5.1 noise units and form broad patches.
    /// </summary>
    private const float dissolveNoiseStep = 0.01f;
    /// <summary>
    /// Holds the noise between 0.01 and 0.99, so no pixel sits exactly on an end of the 0 to 1
    /// dissolve range.
    /// </summary>
    private const float NoiseMargin = 0.01f;
    private static readonly ShaderName DissolveTextureName = "_DissolveTex";

    public static Material NormalSpriteMaterial = null!;
    public static Material MaskedSpriteMaterial = null!;
    public static Shader NormalMeshShader = null!;
    public static Shader MaskedMeshShader = null!;

    private static AlphaTexture? dissolveTexture;
    private static bool dissolveSetForSprites;

    /// <summary>Takes the masked look while its colour equals the background.</summary>
    public bool canBeMasked = true;

    /// <summary>When cleared, the first of <see cref="renderers"/> keeps its own look.</summary>
    public bool renderersCanBeMasked = true;

    public void RefreshMaterialOrShader()
    {
        if (!canBeMasked)
            return;

        if (MatchesBackground)
            SwitchMaterialOrShader(MaskedSpriteMaterial, MaskedMeshShader);
        else
            SwitchMaterialOrShader(NormalSpriteMaterial, NormalMeshShader);
    }

    private static AlphaTexture CreateDissolveTexture()
    {
        var texture = new AlphaTexture(cDissolveTextureSize, cDissolveTextureSize);
        var origin = new Vector2(Chance.Value, Chance.Value);
        for (int y = 0; y < cDissolveTextureSize; y++)
        for (int x = 0; x < cDissolveTextureSize; x++)
        {
            float noise = Noise.Perlin(origin.X + dissolveNoiseStep * y, origin.Y + dissolveNoiseStep * x);
            texture.SetPixel(x, y, Math.Clamp(noise, NoiseMargin, 1 - NoiseMargin));
        }
        texture.Apply();
        return texture;
    }

    private void ShareDissolveTexture()
    {
        dissolveTexture ??= CreateDissolveTexture();
        if (!dissolveSetForSprites && spriteRenderers.Count > 0)
        {
            NormalSpriteMaterial.SetTexture(DissolveTextureName, dissolveTexture);
            MaskedSpriteMaterial.SetTexture(DissolveTextureName, dissolveTexture);
            foreach (var sprite in spriteRenderers)
                sprite.SharedMaterial?.SetTexture(DissolveTextureName, dissolveTexture);
            dissolveSetForSprites = true;
        }
        // Each mesh is about to get a material of its own for its tint, so each needs the noise.
        foreach (var mesh in meshRenderers)
            mesh.Material.SetTexture(DissolveTextureName, dissolveTexture);
    }

    /// <summary>
    /// Sprites swap the whole material. A mesh keeps its own and swaps only the shader, because its
    /// tint and noise texture are stored on that material.
    /// </summary>
    private void SwitchMaterialOrShader(Material spriteMaterial, Shader meshShader)
    {
        foreach (var sprite in spriteRenderers)
            if (ChangesLook(sprite))
                sprite.SharedMaterial = spriteMaterial;
        foreach (var mesh in meshRenderers)
            if (ChangesLook(mesh))
                mesh.Material.Shader = meshShader;
    }

    /// <summary>
    /// Compares scene objects rather than renderers, so a sprite and a mesh on the first entry's
    /// object both keep their look. With the flag cleared and the array empty, nothing changes
    /// look.
    /// </summary>
    private bool ChangesLook(Renderer part) =>
        renderersCanBeMasked || (renderers.Length > 0 && part.Object != renderers[0].Object);
}
