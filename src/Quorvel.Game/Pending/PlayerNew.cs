/*
 * Holds the player's state and the flags by which other code learns whether the player is in
 * control. Start keeps the object across scene loads and registers it with the game manager.
 */
namespace Quorvel.Game;

[CallOrder(CallOrders.Player)]
public sealed class PlayerNew : Component
{
    /// <summary>
    /// The touch overlay goes by these values: isPushing and isPushLockIn bring up the push button,
    /// and isDead keeps the controls hidden.
    /// </summary>
    public enum PlayerState
    {
        isIdle,
        isRunning,
        isJumping,
        isFalling,
        isLanding,
        isPushing,
        isPushIdle,
        isPushLockIn,
        isClimbing,
        isDead,
        isPickingUp,
        isSleeping,
    }

    public PlayerState playerState;
    public bool dontDestroyOnLoad = true,
        disabledForCutscene,
        isEnabled = true,
        isPaused;
    public AudioListener? audioListener;
    public FadeToGrey? fToGrey;
    public Collider circleCollider = null!,
        topCollider = null!;
    public Transform slicePlaceholder = null!;

    public void DisablePlayer(bool b) { }

    public bool IsForceRunRight() => false;

    public bool CanCollectFragment() => true;

    public void PickupFragment() { }

    public void CancelPickupFragment() { }

    /// <summary>Lets the next scene's own player replace this one. The listener stays behind, so sound goes on meanwhile.</summary>
    public void GiveWayToNextPlayer()
    {
        // As a child the listener would share this object's fate, so it is detached; a player
        // without one skips the step.
        audioListener?.Transform.SetParent(null);
        dontDestroyOnLoad = false;
    }

    protected override void Start()
    {
        Object.KeepAcrossLoads();
        // Registers the scene object, not this component.
        GameManager.instance.SetPlayer(Object);
    }
}
