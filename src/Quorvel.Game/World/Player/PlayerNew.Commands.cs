namespace Quorvel.Game;

// What the rest of the game may ask of the player.
public sealed partial class PlayerNew
{
    private const float UnpauseDelay = 0.1f;
    private const float SnoresPerSecond = 0.5f;

    /// <summary>Freezes the player where it stands (true), or hands back the controls (false).</summary>
    public void DisablePlayer(bool b)
    {
        CloseWheel();
        SetIdle();
        isEnabled = !b;

        // The press that began a talk must not still be waiting as a jump when the talk ends.
        axisHorizontal = axisVertical = axisJump = 0;
        forceJump = false;
        playerJumpLaunchReset = true;
        if (b)
            rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>Lets the next scene's own player replace this one. The listener stays behind, so sound goes on meanwhile.</summary>
    public void GiveWayToNextPlayer()
    {
        audioListener.Transform.SetParent(null);
        dontDestroyOnLoad = false;
    }

    public void PausePlayer(bool p) => isPaused = p;

    public void UnpausePlayerDelay() => StartRoutine(UnpausePlayerDelayRoutine());

    /// <summary>Waits a moment first, so that the press which closed a menu does not also reach the player.</summary>
    public Routine UnpausePlayerDelayRoutine()
    {
        yield return Wait.Seconds(UnpauseDelay);
        isPaused = false;
    }

    public void ForceToRunRight(bool b) => forceRunRight = b;

    public bool IsForceRunRight() => forceRunRight;

    public void SetAsleep(bool b)
    {
        sleepParticles.Clear();
        DisablePlayer(b);
        sleepParticles.EmissionRate = b ? SnoresPerSecond : 0;
        if (b)
        {
            sleepParticles.Object.SetActive(true);
            sleepParticles.Play();
        }
        DisableAnimatorBools();
        animator.SetBool(Motion.Sleeping, b);
    }

    public void HugMum()
    {
        DisableAnimatorBools();
        animator.SetTrigger(Motion.HugMum);
    }

    /// <summary>Never raises the dead: a talk or a slide that ends during the fall leaves the player as it lies.</summary>
    public void SetIdle()
    {
        if (playerState != PlayerState.isDead)
            Become(PlayerState.isIdle, Motion.Idle);
    }

    public void PickupFragment() => animator.SetTrigger(Motion.PickupFragment);

    public void CancelPickupFragment() => animator.SetTrigger(Motion.CancelPickup);

    public bool CanCollectFragment() => isGrounded;

    public bool IsGrounded() => isGrounded;

    public bool CanStartConversation() => isGrounded && !MenuPanel.IsPaused;

    public PhysicsMaterial? GetStandingMaterial() => standingMaterial;

    private static void CloseWheel()
    {
        ColourWheelTrigger.instance.DestroyWheel();
        ColourWheelTrigger.instance.DestroyMask();
    }
}
