/*
 * Counts as a crush only when the first contact lies near the player's top and this object's
 * bottom, with the player's centre between its sides.
 */
namespace Quorvel.Game;

/// <summary>Kills a standing player on whom this object's underside comes down.</summary>
public sealed class CrushPlayer : Component
{
    private const float Margin = 0.5f;

    private Pushable? pushable;

    protected override void Start() => pushable = GetComponent<Pushable>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (pushable is { isFloating: true } || collision.Points is not [var contact, ..])
            return;
        if (GameManager.LivePlayer is not { } player || collision.Object != player.Object || !player.IsGrounded())
            return;

        var own = Require<Collider>().Bounds;
        float x = player.Transform.Position.X;
        // With the player's top at 2, the contact must be above 1.5; a player without a collider
        // makes this false.
        bool onTopOfPlayer = contact.Y > player.GetComponent<Collider>()?.Bounds.Max.Y - Margin;
        if (onTopOfPlayer && contact.Y < own.Min.Y + Margin && own.Min.X < x && x < own.Max.X)
            Death.Strike(Death.Crush);
    }
}
