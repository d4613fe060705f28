/*
 * Starts as a trigger, turns solid when the player comes in from above, and becomes a trigger
 * again when the player leaves. Both kinds of contact lead to the same two methods, because the
 * collider changes kind in between.
 */
namespace Quorvel.Game;

/// <summary>A ledge that is solid only under a player who came from above. There is no dropping through it.</summary>
public sealed class JumpThroughPlatform : Component
{
    private const float TriggerMargin = 0.2f;
    private const float CollisionMargin = 0.1f;

    private Collider collider = null!;

    protected override void Start()
    {
        collider = Require<Collider>();
        collider.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other) => HoldIfAbove(other, TriggerMargin);

    protected override void OnCollisionEnter(Collision collision) => HoldIfAbove(collision.Collider, CollisionMargin);

    protected override void OnTriggerExit(Collider other) => OpenBehind(other);

    protected override void OnCollisionExit(Collision collision) => OpenBehind(collision.Collider);

    private void HoldIfAbove(Collider other, float margin)
    {
        // The margin lets the player's feet be slightly below the top. With the top at 2 and the
        // feet at 1.85, a trigger contact holds (2.05) but a collision does not (1.95).
        if (!other.IsPlayerTrigger() || collider.Bounds.Max.Y >= other.Bounds.Min.Y + margin)
            return;

        collider.IsTrigger = false;
        Object.Layer = Layers.Named("Scenery");
    }

    private void OpenBehind(Collider other)
    {
        if (other.IsPlayerTrigger())
            collider.IsTrigger = true;
    }
}
