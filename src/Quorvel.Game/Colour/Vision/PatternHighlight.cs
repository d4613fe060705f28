/*
 * Hands its fields to the PatternHighlight shader through one material. Prepare writes them all
 * again on each call, so a changed colour, range or tilingShift takes effect the next time it
 * runs.
 */
namespace Quorvel.Game;

/// <summary>An image effect that multiplies a tiled pattern into the pixels near a key colour.</summary>
public sealed class PatternHighlight : ImageEffect
{
    public Rgba keyColour;
    public Rgba tint = Rgba.White;
    public float rgbRange,
        hueRange,
        edgeSharpness,
        strength;
    public Texture? pattern;

    /// <summary>The pattern's offset, in repeats.</summary>
    public Vector2 tilingShift;

    private Material? material;

    protected override Material? Prepare()
    {
        // Comes first because the pattern's width and height are read below, and no material is
        // made while there is nothing to show.
        if (strength <= 0 || pattern == null)
            return null;

        material ??= new Material(Assets.Load<Shader>("PatternHighlight"));
        material.SetColour("_KeyColour", keyColour);
        material.SetColour("_TintColour", tint);
        material.SetFloat("_RgbRange", rgbRange);
        material.SetFloat("_HueRange", hueRange);
        material.SetFloat("_EdgeSharpness", edgeSharpness);
        material.SetFloat("_Strength", strength);
        material.SetTexture("_PatternTex", pattern);
        material.SetVector("_PatternSize", new Vector4(pattern.Width, pattern.Height, 0, 0));
        material.SetVector("_TilingShift", new Vector4(tilingShift, 0, 0));
        return material;
    }
}
