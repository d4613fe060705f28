namespace Quorvel.Game;

/// <summary>Kills a player who comes onto the points; one who rises out from among them is spared.</summary>
public sealed class Spikes : Component
{
    public float angleThreshold = 110;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Named("PlayerCollider") || GameManager.LivePlayer is not { } player)
            return;

        var heading = Vector3.Transform(player.lastVelocity, Transform.Rotation).XY();
        if (Maths.AngleBetween(-Vector2.UnitY, heading) < angleThreshold)
            Death.Strike(Death.Sliced);
    }
}
