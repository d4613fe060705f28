namespace Quorvel.Game;

/// <summary>Makes the player a child of this object when the scene starts.</summary>
public sealed class SetPlayerParent : Component
{
    protected override void Start() => GameManager.LivePlayer!.Transform.SetParent(Transform);
}
