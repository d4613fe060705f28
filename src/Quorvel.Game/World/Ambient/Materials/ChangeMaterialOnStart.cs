namespace Quorvel.Game;

/// <summary>Swaps the renderer's material when the scene starts.</summary>
public sealed class ChangeMaterialOnStart : Component
{
    public Material material = null!;

    protected override void Start() => Require<Renderer>().Material = material;
}
