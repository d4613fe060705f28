namespace Quorvel.Game;

/// <summary>Has the next scene's own player replace this one.</summary>
public sealed class PlayerDestroyOnLoad : Component
{
    protected override void Start() => GameManager.LivePlayer!.dontDestroyOnLoad = false;
}
