/*
 * Moves through its states in one direction only: Trigger shakes it, the end of the shake calls
 * SetFalling, and FixedUpdate then runs Fall until the rock's bottom edge passes fallTarget. There
 * it either breaks or goes on to Sink, which settles it into the ground. Fall and Sink share
 * currentSpeed, so the sinking starts with the speed of the fall.
 */
namespace Quorvel.Game;

/// <summary>A rock that shakes loose and falls once, then breaks or stays stuck in the ground.</summary>
public sealed class FallingRock : Component
{
    public enum State
    {
        Idle,
        Triggered,
        Falling,
        StuckInGround,
        Destroyed,
    }

    private const float ShakeDegrees = 5;
    private const float WarningShakeSeconds = 1;
    private const float LandingShakeSeconds = 0.3f;
    private const float StepGainPerSecond = 0.1f;
    private const float GroundFriction = 0.5f;

    /// <summary>What goes when the rock breaks.</summary>
    public SceneObject? root;
    public bool destroyOnLand;
    public float fallDelay = 1;

    /// <summary>The most it moves in one physics step.</summary>
    public float fallSpeed = 3;
    public Transform fallTarget = null!;

    /// <summary>A child that stays behind when the rock falls.</summary>
    public Transform? objectToDetach;
    public Template? shakeDust;
    public Template? landDust;

    /// <summary>
    /// Distance per physics step while falling; in Sink, the fraction of the remaining way covered
    /// per step.
    /// </summary>
    private float currentSpeed;
    private State state;
    private bool destroy;
    private bool stuck;
    private Body body = null!;
    private Collider collider = null!;

    public void Trigger()
    {
        // No state leads back to Idle, so later calls do nothing.
        if (state != State.Idle)
            return;

        state = State.Triggered;
        shakeDust?.Instantiate(Transform.Position);
        Tween.ShakeRotation(Object, ShakeDegrees, new(fallDelay) { OnComplete = SetFalling });
        CameraControls.Main.ShakeCamera(WarningShakeSeconds);
        Audio.Play(RockSounds.Crumbling, Object);
    }

    protected override void Start()
    {
        body = Require<Body>();
        collider = Require<Collider>();
    }

    protected override void FixedUpdate()
    {
        if (state == State.Falling)
            Fall();
        else if (state == State.StuckInGround)
            Sink();

        // Comes after Fall so that a rock that lands breaks in the same step; the destroy flag
        // keeps it from breaking again when there is no live root to remove.
        if (state == State.Destroyed && !destroy)
            Break();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (state == State.Falling && collision.Object.IsPlayer())
            Death.Strike(Death.Crush);
    }

    private void SetFalling()
    {
        if (objectToDetach is not null)
            objectToDetach.SetParent(Transform.Parent);
        state = State.Falling;
    }

    private void Fall()
    {
        // With a step of 0.02 seconds the rock gains 0.002 each step, and so moves 0.1 in its
        // 50th.
        currentSpeed = Math.Clamp(currentSpeed + StepGainPerSecond * Time.Step, 0, fallSpeed);
        body.MovePosition(body.Position - currentSpeed * Vector2.UnitY);
        if (collider.Bounds.Min.Y >= fallTarget.Position.Y)
            return;

        state = destroyOnLand ? State.Destroyed : State.StuckInGround;
        if (!destroyOnLand)
            Audio.Play(RockSounds.Ground, Object);
    }

    private void Sink()
    {
        float step = Time.Step;
        Vector2 rest = body.Position with { Y = fallTarget.Position.Y };
        // With the same step it loses 0.5 * 0.02 * 0.02 = 0.0002 each time, so a speed of 0.1
        // lasts 500 steps; at 0 the blend leaves the rock where it is.
        currentSpeed = Math.Clamp(currentSpeed - GroundFriction * step * step, 0, fallSpeed);
        body.MovePosition(Vector2.Lerp(body.Position, rest, Math.Min(currentSpeed, 1)));
        if (stuck)
            return;

        // Dust and shake belong to the first sinking step only.
        stuck = true;
        landDust?.Instantiate(new Vector3(rest, 0));
        CameraControls.Main.ShakeCamera(LandingShakeSeconds);
    }

    private void Break()
    {
        destroy = true;
        landDust?.Instantiate(Transform.Position - Vector3.UnitY);
        if (root.IsLive())
            root.Destroy();
    }
}
