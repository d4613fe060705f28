/*
 * FixedUpdate samples the body's motion into fields that the sounds and the dust share, while
 * Update advances the dust timer and the rolling sound. Trigger entries decide between crushing
 * the player and the lava sound, and lasting contacts raise dust.
 */
namespace Quorvel.Game;

/// <summary>A loose boulder that crushes the player when it rolls at them.</summary>
public sealed partial class Boulder : Component
{
    private const int RememberedSteps = 5;
    private const float RollingMargin = 0.1f;
    private const float SecondsBetweenPuffs = 0.4f;

    public float killVelocity = 0.8f;
    public float dustSpawnVelocity = 1;
    public Template? dust;
    public Vector2 startVelocity;
    public float startAngularVel;

    /// <summary>No rolling or impact sounds, and no dust.</summary>
    public bool mute;
    public bool disableOffscreen;

    /// <summary>
    /// A ring of the speeds of the last five steps. Dust goes by their maximum, so a boulder that
    /// has just been stopped can still raise some.
    /// </summary>
    private readonly float[] lastVelocities = new float[RememberedSteps];
    private int lastVelocityIndex;
    private Vector2 lastVelocity;
    private float timer;
    private bool isRolling;
    private Body body = null!;

    protected override void Awake()
    {
        body = Require<Body>();
        body.Velocity = startVelocity;
        body.AngularVelocity = startAngularVel;
    }

    protected override void FixedUpdate()
    {
        // The start fields are overwritten too, so once Awake has used them they hold the present
        // motion.
        lastVelocity = startVelocity = body.Velocity;
        startAngularVel = body.AngularVelocity;
        // Sideways speed must beat vertical speed by 0.1, so a boulder at rest or dropping
        // straight down is not rolling.
        isRolling = MathF.Abs(lastVelocity.X) >= MathF.Abs(lastVelocity.Y) + RollingMargin;
        lastVelocities[lastVelocityIndex] = lastVelocity.Length();
        lastVelocityIndex = (lastVelocityIndex + 1) % RememberedSteps;
    }

    protected override void Update()
    {
        if (mute)
            return;

        // The timer stands still while muted; for a boulder muted from the start it stays at 0,
        // and OnCollisionStay makes no dust.
        timer += Time.Delta;
        UpdateRollingSound();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerTrigger() && IsBearingDownOn(other))
            Death.Strike(Death.Crush);
        else if (other.Object.Tag == Tags.Lava && GetComponent<ColourblendObject>() is not { isHidden: true })
            Audio.Play(LavaSound, Object);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (timer <= SecondsBetweenPuffs || lastVelocities.Max() <= dustSpawnVelocity)
            return;

        foreach (Vector2 point in collision.Points)
        {
            if (point.Y >= Transform.Position.Y)
                continue;

            dust?.Instantiate(new Vector3(point, 0));
            timer = 0;
            return;
        }
    }

    protected override void OnBecameVisible()
    {
        if (disableOffscreen)
            body.IsKinematic = false;
    }

    protected override void OnBecameInvisible()
    {
        if (disableOffscreen)
            body.IsKinematic = true;
    }

    /// <summary>
    /// The dot product is positive when the velocity points towards the victim: with the victim 2
    /// to the right, moving at 1 gives 2, and moving at -1 gives -2 and spares them.
    /// </summary>
    private bool IsBearingDownOn(Collider victim) =>
        body.Velocity.Length() > killVelocity
        && Vector2.Dot(victim.Transform.Position2D - Transform.Position2D, body.Velocity) > 0;
}
