namespace Quorvel.Game;

/// <summary>An authoring aid that repeats a texture a whole number of times between two bones. It never runs by itself.</summary>
public sealed class ScaleTextureByBones : Component
{
    public Transform bone1 = null!,
        bone2 = null!;

    /// <summary>The distance between the bones at which the texture shows once.</summary>
    public float startScale = 1;

    private float scale,
        scaleRounded;
    private Material? newMat;

    public void FitTexture()
    {
        var renderer = Require<Renderer>();
        scale = (bone1.LocalPosition.X - bone2.LocalPosition.X) / startScale;
        scaleRounded = MathF.Round(scale, MidpointRounding.ToEven);
        newMat = new Material(renderer.SharedMaterial);
        newMat.MainTextureScale = newMat.MainTextureScale with { X = scaleRounded };
        renderer.SharedMaterial = newMat;
    }
}
