/*
 * Switches collision between a visitor and targetCollider off on entry and on again on exit.
 */
namespace Quorvel.Game;

/// <summary>Lets whatever is inside this trigger pass through one collider.</summary>
public sealed class DisableCollisionsOnTrigger : Component
{
    public Collider targetCollider = null!;
    public LayerMask validLayers;

    protected override void OnTriggerEnter(Collider other) => LetThrough(other, true);

    protected override void OnTriggerExit(Collider other) => LetThrough(other, false);

    private void LetThrough(Collider other, bool passes)
    {
        // The layer is tested again on exit, so a visitor must keep a valid layer while inside to
        // have its collisions restored.
        if (validLayers.Contains(other.Object.Layer))
            Physics.IgnoreCollision(other, targetCollider, passes);
    }
}
