namespace Quorvel.Game;

/// <summary>The image effect that drains the picture of colour.</summary>
public sealed class Grayscale : ImageEffect
{
    private static readonly ShaderName RampTexture = "_RampTex";
    private static readonly ShaderName RampOffset = "_RampOffset";
    private static readonly ShaderName EffectAmount = "_EffectAmount";

    public Shader shader = null!;
    public Texture? textureRamp;
    public float rampOffset;

    /// <summary>0 is the normal picture and 1 the fully grey one.</summary>
    public float effectAmount;

    private Material? material;

    protected override Material? Prepare()
    {
        if (effectAmount == 0)
            return null;

        material ??= new Material(shader);
        material.SetTexture(RampTexture, textureRamp);
        material.SetFloat(RampOffset, rampOffset);
        material.SetFloat(EffectAmount, effectAmount);
        return material;
    }

    protected override void OnDisable() => material = null;
}
