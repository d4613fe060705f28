/*
 * Runs a cycle of states that FixedUpdate acts on. Trigger starts Tremble, which ends in
 * SetFalling; Fall then lowers the crusher until it passes the bottom of the trigger zone or
 * OnCollisionEnter finds an obstacle underneath. Either way StopFalling starts DelayedRise, and
 * Rise brings it back to its start height and to Idle, ready for the next Trigger. Start must have
 * run before Trigger, which reads the collider to place its dust.
 */
namespace Quorvel.Game;

/// <summary>A crusher: it trembles, slams down, rests, and winds back up to where it hung.</summary>
public sealed class Thwomp : Component
{
    public enum State
    {
        Idle,
        PreparingToFall,
        Falling,
        WaitingToRise,
        Rising,
    }

    [SoundEvent]
    private const string WarningSound = "SFX/Objects/ThwompEarthquake";

    [SoundEvent]
    private const string BackUpSound = "SFX/Objects/ThwompUpHit";

    private const float TrembleDegrees = 10;
    private const float TrembleRate = 100;
    private const float WarningShakeSeconds = 1;
    private const float LandingShakeSeconds = 0.2f;
    private const float GapAboveObstacle = 0.1f;

    public float fallDelay;
    public float fallSpeed;
    public float riseDelay;
    public float riseSpeed;
    public State currentState;
    public Template? shakeDust;
    public Template? landDust;
    public bool blackParticlesOnSide = true;

    /// <summary>The zone that sets it off. Its bottom edge is where the crusher lands.</summary>
    public Collider trigger = null!;
    public Curve shakeCurve = Curve.Linear;

    private Vector2 startPosition;
    private Body body = null!;
    private Collider collider = null!;

    public void Trigger()
    {
        // Ignored in the middle of a cycle, and while the crusher's colour is hidden.
        if (currentState != State.Idle || GetComponent<ColourblendObject>() is { isHidden: true })
            return;

        currentState = State.PreparingToFall;
        StartRoutine(Tremble());
        CameraControls.Main.ShakeCamera(WarningShakeSeconds);
        Audio.Play(WarningSound, Object);
        if (!blackParticlesOnSide)
            return;

        // The offset is a full width from the centre: a crusher 2 wide has its sides 1 away and
        // gets its dust 2 away.
        SpawnDust(shakeDust, -collider.Bounds.Size.X);
        SpawnDust(shakeDust, collider.Bounds.Size.X);
    }

    public void SetFalling()
    {
        currentState = State.Falling;
        Audio.Play(RockSounds.Crumbling, Object);
    }

    public void StopFalling()
    {
        // Keeps a second landing report from starting a second DelayedRise.
        if (currentState != State.Falling)
            return;

        currentState = State.WaitingToRise;
        StartRoutine(DelayedRise());
        SpawnDust(landDust, 0);
        CameraControls.Main.ShakeCamera(LandingShakeSeconds);
        Audio.Play(RockSounds.Ground, Object);
    }

    public Routine DelayedRise()
    {
        yield return Wait.Seconds(riseDelay);
        currentState = State.Rising;
        Audio.Play(RockSounds.Crumbling, Object);
    }

    protected override void Start()
    {
        body = Require<Body>();
        collider = Require<Collider>();
        startPosition = body.Position;
    }

    protected override void FixedUpdate()
    {
        // While it waits, its velocity is cleared each step so that speed from a push or a pull
        // does not build up.
        if (currentState == State.Falling)
            Fall();
        else if (currentState == State.WaitingToRise)
            body.Velocity = Vector2.Zero;
        else if (currentState == State.Rising)
            Rise();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (currentState != State.Falling || !IsUnderneath(collision))
            return;

        if (collision.Object.IsPlayer())
        {
            // The state stays Falling, so hitting the player does not end the descent.
            Death.Strike(Death.Crush);
            return;
        }

        // Puts the bottom edge 0.1 clear of the contact, taking the collider as centred on the
        // body: a contact at 2 and a height of 3 give 2 + 1.5 + 0.1 = 3.6.
        body.Position = body.Position with
        {
            Y = collision.Points[0].Y + collider.Bounds.Size.Y / 2 + GapAboveObstacle,
        };
        StopFalling();
    }

    private bool IsUnderneath(Collision collision)
    {
        Bounds own = collider.Bounds;
        Bounds other = (collision.Object.GetComponent<Collider>() ?? collision.Collider).Bounds;
        // The contact must lie in the lower half and the two must overlap sideways; sides that
        // merely meet do not count.
        return collision.Points.Length > 0
            && collision.Points[0].Y < own.Centre.Y
            && other.Min.X < own.Max.X
            && other.Max.X > own.Min.X;
    }

    private void Fall()
    {
        // Tested before moving, so the crusher can end up to one step below the edge.
        if (collider.Bounds.Min.Y < trigger.Bounds.Min.Y)
            StopFalling();
        else
            MoveToHeight(body.Position.Y - fallSpeed * Time.Step);
    }

    private void Rise()
    {
        float y = body.Position.Y + riseSpeed * Time.Step;
        // The last step is cut back to the start height, so overshoot does not add up over many
        // cycles.
        if (y > startPosition.Y)
        {
            y = startPosition.Y;
            currentState = State.Idle;
            Audio.Play(BackUpSound, Object);
        }

        MoveToHeight(y);
    }

    private void MoveToHeight(float y) => body.MovePosition(body.Position with { Y = y });

    private Routine Tremble()
    {
        foreach (float t in Blend.Over(fallDelay))
        {
            Transform.LocalAngle = TrembleDegrees * shakeCurve.Evaluate(t) * MathF.Sin(Time.Now * TrembleRate);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        SetFalling();
    }

    private void SpawnDust(Template? dust, float sideways) =>
        dust?.Instantiate(new Vector3(Transform.Position.X + sideways, collider.Bounds.Min.Y, 0));
}
