/*
 * Update turns the controls into axes, flags and timers, which the physics step reads later.
 * ReadControls is skipped while the player is disabled or paused or the colour wheel's mask is up,
 * so the axes then keep their last values unless DisablePlayer clears them. HoldWhileHidden runs
 * first, since it may change isEnabled for this very frame, and UseLever runs outside that gate.
 */
namespace Quorvel.Game;

// Every frame: the controls become axes, and the timers that gate jumping run.
public sealed partial class PlayerNew
{
    private const float StickGain = 1.5f;
    private const float ForcedWalkAxis = 0.15f;
    private const float LaunchTime = 0.1f;
    private const float StairsFadeRate = 5;

    private float axisHorizontal;
    private float axisVertical;
    private float axisJump;
    private float lastAxisJump;
    private float axisAction;
    private float isNotGroundedTimer;
    private float jumpTimer;
    private bool forceRunRight;
    /// <summary>
    /// True while a transition holds the player disabled, so that its end does not wake a player
    /// whom something else had disabled.
    /// </summary>
    private bool fading;

    /// <summary>The lever within reach; the lever sets and clears this.</summary>
    public Lever? lever { get; set; }

    protected override void Update()
    {
        HoldWhileHidden();
        if (IsInert)
            return;

        enterDoorTrigger = false;
        if (isEnabled && !isPaused && !ColourWheelTrigger.IsMaskUp)
            ReadControls();
        UseLever();
    }

    private void HoldWhileHidden()
    {
        var game = GameManager.instance;
        bool hidden = game.transitions.playerHidden;
        if (hidden && !fading && isEnabled)
            (isEnabled, fading) = (false, true);
        else if (!hidden && fading && !game.isInCutscene)
            (isEnabled, fading) = (true, false);
    }

    private void ReadControls()
    {
        ReadStick();
        // The door comes before the jump because it clears the shared button; the other way round,
        // entering would also start a jump.
        TryDoor();
        ReadJump();
        TimeLaunch();
        animator.SetFloat(Motion.HorizontalAxis, Math.Abs(axisHorizontal));
        animator.SetFloat(Motion.Stairs, Maths.Lerp(animator.GetFloat(Motion.Stairs), 0, StairsFadeRate * Time.Delta));
        axisAction = ZovActions.Instance.Action.Value;
        isNotGroundedTimer = isGrounded ? 0 : isNotGroundedTimer + Time.RealDelta;
    }

    private void ReadStick()
    {
        if (forceRunRight)
        {
            axisHorizontal = ForcedWalkAxis;
            return;
        }

        var stick = Joystick.inputJoystick;
        // The dead zone is applied to the raw stick, before the gain. A lean of 0.4 then gives
        // 0.6, and anything from two thirds upwards gives the full 1.
        axisHorizontal = Math.Abs(stick.X) < horizontalDeadzone ? 0 : Math.Clamp(StickGain * stick.X, -1, 1);
        axisVertical = Math.Clamp(StickGain * stick.Y, -1, 1);
    }

    /// <summary>The main button starts a press; only the Jump action can hold it.</summary>
    private void ReadJump()
    {
        if (forceRunRight)
            return;

        // Jump takes a former value of 0 as proof that the button was let go, so this must be
        // saved before axisJump changes.
        lastAxisJump = axisJump;
        if (axisJump != 0)
            axisJump = ZovActions.Instance.Jump.Value;
        else if (ZibWasHere.zib.botonAccion1Pulsado)
            axisJump = 1;
    }

    private void TimeLaunch()
    {
        if (playerJumpLaunchReset)
            return;

        jumpTimer += Time.Delta;
        // For 0.1 seconds after a launch FloorHolds stays false, which gives the player time to
        // get clear of the floor.
        if (jumpTimer > LaunchTime)
            (jumpTimer, playerJumpLaunchReset) = (0, true);
    }

    private void UseLever()
    {
        ZibWasHere.zib.estaticoPalanca = lever.IsLive();
        if (!lever.IsLive() || IsAtCrate || !(axisAction > 0 || ZibWasHere.zib.botonAccion3Pulsado))
            return;

        // A lever marked turnOnOnce gets TurnOn even when it is already on, so the player cannot
        // switch it off here.
        if (!lever.isOn || lever.turnOnOnce)
            lever.TurnOn();
        else
            lever.TurnOff();
    }
}
