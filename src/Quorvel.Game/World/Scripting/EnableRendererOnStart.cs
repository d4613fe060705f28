namespace Quorvel.Game;

/// <summary>Switches a renderer on once the room is running.</summary>
public sealed class EnableRendererOnStart : Component
{
    public Renderer renderer = null!;

    protected override void Start() => renderer.Enabled = true;
}
