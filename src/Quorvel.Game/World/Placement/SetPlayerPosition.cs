namespace Quorvel.Game;

/// <summary>Puts the player here when the scene starts. An x scale of exactly 1 or -1 also turns it right or left.</summary>
public sealed class SetPlayerPosition : Component
{
    protected override void Start()
    {
        var player = GameManager.LivePlayer!;
        player.Transform.Position = Transform.Position;
        if (Transform.LocalScale.X is 1 or -1)
            player.rigControl.Flipped = Transform.LocalScale.X < 0;
    }
}
