/*
 * A step copies the body's position and velocity into nextPosition and nextVelocity, lets the
 * other methods change those copies, and writes them back once at the end. The probes must come
 * before Move, which relies on the floor and ceiling they found. The floor is probed and settled
 * even when the player is disabled or paused, so a frozen player still stands and falls.
 */
namespace Quorvel.Game;

// Every physics step: works out the next position and velocity, and leaves only walls and ceilings to the solver.
public sealed partial class PlayerNew
{
    private const float StandardGravity = 0.4f;
    private const float TopFallSpeed = 10;
    private const float RunFactor = 1.2f;
    private const float GroundGrip = 15;
    private const float AirGrip = 10;

    [SoundEvent]
    private const string LandSound = "Anim/Land";

    /// <summary>Speed lost per step, not per second.</summary>
    private float gravityForce = StandardGravity;

    private Vector2 startVelocity;
    private Vector2 nextVelocity;
    private Vector2 nextPosition;

    /// <summary>The velocity as the latest step wrote it, before any contact changed it.</summary>
    public Vector3 lastVelocity { get; private set; }

    protected override void FixedUpdate()
    {
        if (IsInert)
            return;

        BeginStep();
        ProbeHead();
        // This runs before the floor is probed, so it judges isGrounded as the previous step left
        // it.
        TryDropThrough();
        ProbeGround();
        SettleOnFloor();
        FeelBelt();
        if (isEnabled && !isPaused)
            Move();
        RidePlatform();
        RideCrate();
        if (headHit.IsValid && FloorPart<Thwomp>() is { currentState: Thwomp.State.Rising })
        {
            // The step ends here: a velocity written now would carry the fallen body away for good.
            Kill();
            return;
        }
        WriteBack();
        KickUpDust();
    }

    private void BeginStep()
    {
        startVelocity = rigidbody2D.Velocity;
        // The sideways part starts at 0, so a step that skips Move does not carry the old run on.
        // The vertical part keeps what the solver left.
        nextVelocity = new Vector2(0, startVelocity.Y);
        nextPosition = rigidbody2D.Position;
        gravityForce = StandardGravity;
        jumpThroughTrigger = false;
        animator.SetFloat(Motion.VelocityX, 0);
        animator.SetFloat(Motion.VelocityY, startVelocity.Y);
    }

    private void Move()
    {
        // The order counts: Land must see the airborne state before RunOrIdle replaces it,
        // UseLadder must follow Run so that a climb can override the run, and Jump comes last so
        // that a launch has the final say on the state.
        Land();
        Run();
        UseLadder();
        Face();
        RunOrIdle();
        PushAndPull();
        LeanIntoPull();
        if (!isGrounded && !IsClimbing && startVelocity.Y < 0)
            Become(PlayerState.isFalling, Motion.Falling);
        Jump();
    }

    private void Land()
    {
        if (!isGrounded || playerState is not (PlayerState.isJumping or PlayerState.isFalling))
            return;

        Audio.Play(LandSound, Object);
        animator.SetBool(Motion.Jumping, false);
        animator.SetBool(Motion.Idle, true);
    }

    private void Run()
    {
        float grip = isGrounded ? GroundGrip : AirGrip;
        bool stopsDead = isGrounded && axisHorizontal == 0 && FloorIsTagged(Tags.NoPlayerSnap);
        // With a step of 0.02 the blend is 0.3 on the ground and 0.2 in the air. At speed 5 the
        // target is 6, so a start from rest gains 1.8 in the first step.
        nextVelocity.X = stopsDead
            ? 0
            : Maths.Lerp(startVelocity.X, axisHorizontal * speed * RunFactor, grip * Time.Step);
    }

    private void Face()
    {
        // The facing stays fixed while locked to a crate, so that walking away from it pulls
        // instead of turning round.
        if (axisHorizontal != 0 && playerState is not (PlayerState.isPushLockIn or PlayerState.isClimbing))
            rigControl.Flipped = axisHorizontal < 0;
    }

    private void RunOrIdle()
    {
        if (!isGrounded)
            return;

        if (axisHorizontal != 0)
            Become(PlayerState.isRunning, Motion.Running);
        else if (playerState != PlayerState.isJumping)
            SetIdle();
    }

    private void WriteBack()
    {
        // Gravity fades as the fall speeds up: 0.4 at rest, 0.2 at 5 units per second and nothing
        // at 10, which caps the fall.
        float gravity = Maths.Lerp(gravityForce, 0, -nextVelocity.Y / TopFallSpeed);
        var velocity = new Vector2(isEnabled ? nextVelocity.X : 0, nextVelocity.Y - gravity) + environmentalVelocity;
        rigidbody2D.Position = nextPosition;
        rigidbody2D.Velocity = velocity;
        lastVelocity = new Vector3(velocity, 0);
        // Stored last, so that Jump in the next step can tell a fall after a jump from a fall off
        // an edge.
        lastPlayerState = playerState;
    }
}
