namespace Quorvel.Game;

/// <summary>A one-way platform that the player can also drop through, and climb through on a ladder.</summary>
public sealed class JumpThroughPlatformNew : Component
{
    /// <summary>While this shows, the player cannot start down a ladder here.</summary>
    public ColourblendObject? colouredObjectBelow;

    private Collider collider = null!;
    private bool isDropping;

    public bool IsBlockedBelow => colouredObjectBelow.IsLive() && !colouredObjectBelow.isHidden;

    private static bool PlayerIsClimbing => GameManager.LivePlayer?.playerState == PlayerNew.PlayerState.isClimbing;

    /// <summary>Makes the platform passable or solid. A drop that is under way keeps it passable.</summary>
    public void PassThrough(bool b) => collider.IsTrigger = b || isDropping;

    /// <summary>Opens the platform until the player is through.</summary>
    public void LetDrop()
    {
        isDropping = true;
        PassThrough(true);
    }

    protected override void Start() => collider = Require<Collider>();

    protected override void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

    protected override void OnCollisionStay(Collision collision)
    {
        GameManager.LivePlayer?.jumpThrough = this;
        if (PlayerIsClimbing)
            PassThrough(true);
    }

    protected override void OnCollisionExit(Collision collision) => GameManager.LivePlayer?.jumpThrough = null;

    protected override void OnTriggerStay(Collider other)
    {
        if (!collider.IsTrigger)
            return;

        GameManager.LivePlayer?.jumpThrough = null;

        // Something else holds the player up, such as the rock beside the platform.
        isDropping &= GameManager.LivePlayer?.IsGrounded() == false;
        if (!PlayerIsClimbing)
            PassThrough(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        isDropping &= !other.IsPlayerTrigger();
        PassThrough(false);
    }
}
