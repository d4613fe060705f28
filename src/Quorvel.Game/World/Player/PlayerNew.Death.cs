/*
 * Kill marks the player dead, closes what is open on screen, strips the colliders and then hands
 * over to the scene manager and the ragdoll. The state is checked first, so a second call during
 * the same death does nothing.
 */
namespace Quorvel.Game;

public sealed partial class PlayerNew
{
    /// <summary>The one way to die. The ragdoll takes over, and reloads the level in the end.</summary>
    public void Kill()
    {
        if (playerState == PlayerState.isDead)
            return;

        // SetIdle refuses to act in this state, so it cannot stand the player up during the steps
        // below.
        playerState = PlayerState.isDead;
        if (doorConfirmation.IsLive() && doorConfirmation.isOpen)
            doorConfirmation.Cancel();

        CloseWheel();
        ColourWheelTrigger.instance.HideAllColourblindSymbols();
        Animate(Motion.Death);
        RemoveColliders();
        feetDust.EmissionRate = 0;
        Enabled = false;
        GameManager.instance.ZovSceneManager.KillPlayer(Transform.Position2D);
        ragdoll.EnableRagdoll();
    }

    private void RemoveColliders()
    {
        topCollider.IsTrigger = circleCollider.IsTrigger = true;
        foreach (
            var collider in (ReadOnlySpan<Collider>)[playerRectTrigger, topCollider, circleCollider, particleCollider]
        )
            collider.Destroy();
    }
}
