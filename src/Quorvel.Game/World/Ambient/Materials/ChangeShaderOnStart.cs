namespace Quorvel.Game;

/// <summary>Gives the renderer's own material another shader when the scene starts.</summary>
public sealed class ChangeShaderOnStart : Component
{
    public Shader shader = null!;

    protected override void Start() => Require<Renderer>().Material.Shader = shader;
}
