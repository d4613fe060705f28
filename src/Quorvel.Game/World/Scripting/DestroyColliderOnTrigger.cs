namespace Quorvel.Game;

/// <summary>Takes a collider away for good when the player comes by.</summary>
public sealed class DestroyColliderOnTrigger : Component
{
    public Collider? colliderToDestroy;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerTrunk() && colliderToDestroy.IsLive())
            colliderToDestroy.Destroy();
    }
}
