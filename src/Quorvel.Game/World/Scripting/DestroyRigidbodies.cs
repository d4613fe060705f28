namespace Quorvel.Game;

/// <summary>A drain: whatever falls into it is destroyed, except the player.</summary>
public sealed class DestroyRigidbodies : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPartOfPlayer())
            other.Object.Destroy();
    }
}
