namespace Quorvel.Game;

// Jumping up, and dropping down through one-way platforms.
public sealed partial class PlayerNew
{
    private const float RisingFloorShare = 0.5f;

    [SoundEvent]
    private const string JumpSound = "Anim/Jump";

    /// <summary>A new jump may start: the last press has been let go.</summary>
    public bool jumpReset { get; private set; } = true;

    /// <summary>False just after a launch, while the floor would snap the player back.</summary>
    private bool playerJumpLaunchReset = true;

    /// <summary>Launches the player in the next physics step.</summary>
    public bool forceJump { get; set; }

    /// <summary>The one-way platform that the player touches; the platform sets and clears this.</summary>
    public JumpThroughPlatformNew? jumpThrough { get; set; }

    /// <summary>True for the one physics step in which the player dropped through a one-way platform.</summary>
    public bool jumpThroughTrigger { get; private set; }

    private bool JumpIsPressed => axisJump > 0 && jumpReset && !ColourWheelTrigger.IsMaskUp;

    private void TryDropThrough()
    {
        bool asked = axisJump > 0 && axisVertical < jumpThroughAxisY;
        if (!asked || !isGrounded || playerState == PlayerState.isFalling || !jumpThrough.IsLive())
            return;

        jumpThrough.LetDrop();
        Audio.Play(JumpSound, Object);
        jumpThroughTrigger = true;

        // The press is spent on the drop.
        jumpReset = false;
        lastAxisJump = axisJump;
        ZibWasHere.zib.botonAccion1Pulsado = false;
    }

    private void Jump()
    {
        bool inGrace = isNotGroundedTimer < timeAfterFallPlayerCanJump;
        if (!inGrace && playerState == PlayerState.isFalling && lastPlayerState != PlayerState.isJumping)
            jumpReset = false;
        if ((isGrounded || IsClimbing) && lastAxisJump == 0)
            jumpReset = true;

        if ((isGrounded || inGrace) && JumpIsPressed && !forceJump)
            (isGrounded, forceJump) = (false, true);
        if (forceJump)
            Launch();
    }

    private void Launch()
    {
        forceJump = jumpReset = playerJumpLaunchReset = false;
        nextVelocity.Y = jumpForce + Math.Max(0, nextVelocity.Y * RisingFloorShare);
        Become(PlayerState.isJumping, Motion.Jumping);
        Audio.Play(JumpSound, Object);
    }
}
