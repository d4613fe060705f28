namespace Quorvel.Game;

/// <summary>A crate: pushed and pulled by the player, carried by belts, held up by balloons.</summary>
public sealed partial class Pushable : Component
{
    private const float FallingSpeed = 0.2f;
    private const float SidewaysDecay = 20;

    /// <summary>Whether the crate manages its body's constraints.</summary>
    public bool updateConstraints = true;

    private float lastVelocityY;

    /// <summary>Going down with a platform is no reason to stop going sideways with it.</summary>
    private bool isOnLift;

    public bool isFalling { get; private set; }
    public bool pushTarget { get; private set; }
    public bool isFloating { get; private set; }
    public bool isOnGround { get; private set; }

    /// <summary>A belt touched the crate in the latest step.</summary>
    public bool isOnConveyer { get; set; }

    /// <summary>The player stands on this crate while pushing another.</summary>
    public bool isUnderCrate { get; set; }

    /// <summary>Looked up again when it has gone, since blocks that merge and part are given new bodies.</summary>
    public Body thisRb => field.IsLive() ? field : field = GetComponent<Body>() ?? field!;
    public Collider collider { get; private set; } = null!;

    public void SetFloating(bool b) => isFloating = b;

    public bool IsFloating() => isFloating;

    public void SetPushTarget(bool b) => pushTarget = b;

    protected override void Awake() => collider = Require<Collider>();

    protected override void FixedUpdate()
    {
        float velocityY = thisRb.Velocity.Y;
        if (isFloating)
            thisRb.IsKinematic = false;
        TrackFall(velocityY);

        if (updateConstraints)
        {
            bool heldInPlace = (isFloating || isUnderCrate) && !isOnConveyer;
            thisRb.Constraints = heldInPlace ? BodyConstraints.FreezeXAndRotation : BodyConstraints.FreezeRotation;
        }
        if (isFalling && !isOnLift)
            thisRb.Velocity = new Vector2(Maths.Lerp(thisRb.Velocity.X, 0, SidewaysDecay * Time.Step), velocityY);

        SlideOffLedge();
        Scrape();
        isOnConveyer = isOnLift = false;
        lastVelocityY = velocityY;
    }

    protected override void OnCollisionStay(Collision collision) => Touch(collision, lasts: true);

    protected override void OnCollisionExit(Collision collision) => Touch(collision, lasts: false);

    private void TrackFall(float velocityY)
    {
        bool dropping = velocityY < -FallingSpeed;
        if (dropping || isFloating)
            isOnGround = false;

        if (dropping)
        {
            Whistle(-velocityY);
            isFalling = true;
        }
        else if (isFalling && !isFloating)
        {
            Audio.Stop(FallSound, Object);
            isFalling = false;
        }
    }

    private void Touch(Collision collision, bool lasts)
    {
        if (IsGround(collision.Collider.Object.Layer))
            isOnGround = lasts;
        isOnLift |= lasts && collision.Body is { IsKinematic: true } && collision.Normal.Y > 0;
        if (collision.Object.IsPlayer())
            isUnderCrate = false;
    }

    private static bool IsGround(int layer) =>
        layer == Layers.Named("Scenery")
        || layer == Layers.Named("ColouredObjects")
        || layer == Layers.Named("InteractiveNonColour")
        || layer == Layers.Named("Shelf");
}
