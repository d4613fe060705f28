namespace Quorvel.Game;

/// <summary>The hero. Reads the controls every frame, and moves its own body every physics step.</summary>
[CallOrder(CallOrders.Player)]
public sealed partial class PlayerNew : Component
{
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

    public float speed = 3;
    public float jumpForce = 8;
    public float climbSpeed = 2;
    public float maxSlopeAngle = 65;
    public float jumpThroughAxisY = -0.2f;
    public float pushSpeed = 1.4f;
    public float timeAfterFallPlayerCanJump = 0.1f;
    public float horizontalDeadzone = 0.2f;
    public LayerMask floorLayerMask;
    public LayerMask headHitLayerMask;
    public int floorRays = 5;
    public bool dontDestroyOnLoad = true;

    public Animator animator = null!;
    public PlayerRagdoll ragdoll = null!;
    public Collider topCollider = null!;
    public Collider playerRectTrigger = null!;
    public Collider particleCollider = null!;
    public ParticleEmitter feetDust = null!;
    public ParticleEmitter sleepParticles = null!;
    public Transform slicePlaceholder = null!;
    public AudioListener audioListener = null!;

    public PlayerState playerState;
    public bool isEnabled = true;
    public bool isPaused;
    public bool disabledForCutscene;

    private PlayerState lastPlayerState;
    private DoorConfirmation? doorConfirmation;

    public Rig rigControl { get; private set; } = null!;
    public CircleCollider circleCollider { get; private set; } = null!;
    public Body rigidbody2D { get; private set; } = null!;
    public FadeToGrey? fToGrey { get; private set; }

    private bool IsInert => playerState is PlayerState.isDead or PlayerState.isSleeping;
    private bool IsClimbing => playerState == PlayerState.isClimbing;
    private bool IsAtCrate =>
        playerState is PlayerState.isPushing or PlayerState.isPushIdle or PlayerState.isPushLockIn;

    protected override void Awake()
    {
        circleCollider = Require<CircleCollider>();
        rigidbody2D = Require<Body>();
        rigControl = Object.GetComponentInChildren<Rig>()!;
    }

    protected override void Start()
    {
        circleColliderWidth = circleCollider.Bounds.Size.X;
        circleColliderHeight = circleCollider.Bounds.Size.Y;
        FindGreyFade();
        if (dontDestroyOnLoad)
            Object.KeepAcrossLoads();

        GameManager.instance.SetPlayer(Object);
        doorConfirmation = DoorConfirmation.instance;
        Time.Scale = 1;
    }

    protected override void OnSceneLoaded()
    {
        animator.SetBool(Motion.Idle, true);
        playerState = PlayerState.isIdle;

        // A moving platform that went with the last scene cannot make the head solid again.
        topCollider.IsTrigger = false;
        FindGreyFade();
        doorConfirmation = DoorConfirmation.instance;
    }

    private void FindGreyFade() => fToGrey = Camera.Main?.GetComponent<FadeToGrey>();
}
