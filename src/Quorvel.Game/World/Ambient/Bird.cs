/*
 * Runs a bird through Grounded, Ascending, Flying and Descending. Update measures how far the
 * player is from the perch and calls AscendTrigger or DescendTrigger, which other code may also
 * call. Each stops the running routine before starting its own, so that only one moves the bird at
 * a time. The routines write the state that WatchPlayer reads on later frames, and Update turns
 * the bird to face the way it moved.
 */
namespace Quorvel.Game;

/// <summary>A bird that flutters up when the player comes close, and settles again.</summary>
public sealed class Bird : Component
{
    public enum State
    {
        Grounded,
        Ascending,
        Flying,
        Descending,
    }

    [SoundEvent]
    private const string TakeOffSound = "Village/Pigeon";
    private const string FlyingFlag = "Flying";
    private const float TakeOffBeat = 3;
    private const float HoverBeat = 0.5f;
    private const float LandingBeat = 2;
    private const int LongestHoverSeconds = 2;

    public Curve ascendCurve = Curve.Smooth;
    public Curve descendCurveX = Curve.Smooth;
    public Curve descendCurveY = Curve.Smooth;
    public float ascendDistance = 2;
    public float descendDistance = 5;
    public bool flyWhenPlayerNear = true;
    public float height = 6;
    public float ascendTime = 2;
    public float descendTime = 3;

    /// <summary>How far sideways it flies; at 0 it flies away from the player.</summary>
    public float xOff;

    private State state;
    private bool isComingDown;
    private Vector2 startPos;
    private Vector2 startScale;
    private Vector2 targetPosition;
    private Vector2 lastPosition;
    private Animator animator = null!;
    private PlayerNew? p;

    public void AscendTrigger()
    {
        Transform.SetParent(null);
        isComingDown = false;
        StopAllRoutines();
        StartRoutine(Ascend());
    }

    public void DescendTrigger()
    {
        // The state stays Flying while Descend waits out the hover, so this flag is what tells
        // WatchPlayer that a descent is already under way.
        isComingDown = true;
        StopAllRoutines();
        StartRoutine(Descend());
    }

    protected override void Start()
    {
        startPos = Transform.Position2D;
        startScale = Transform.LocalScale.XY();
        targetPosition = startPos + height * Vector2.UnitY;
        animator = Require<Animator>();
        animator.Play("Idle", Chance.Value);
        p = GameManager.LivePlayer;
    }

    protected override void Update()
    {
        if (!p.IsLive())
            return;

        // The distance is taken from the perch, not from the bird, so its height and sideways
        // drift in flight do not count.
        if (flyWhenPlayerNear)
            WatchPlayer(Vector2.Distance(p.Transform.Position2D, startPos));

        float moved = Transform.Position.X - lastPosition.X;
        // Skipping a move of 0 matters, as its sign of 0 would flatten the bird to no width.
        if (state != State.Grounded && moved != 0)
            Transform.LocalScale = new Vector3(MathF.Sign(moved) * startScale.X, startScale.Y, 0);
        lastPosition = Transform.Position2D;
    }

    private void WatchPlayer(float distance)
    {
        // The pattern covers both states, so a bird on its way down takes off again too. With the
        // default distances it rises below 2, comes down from 2 up to 5, and stays aloft beyond
        // that.
        if (distance < ascendDistance && state is State.Grounded or State.Descending)
        {
            AscendTrigger();
            Audio.Play(TakeOffSound, Object);
        }

        // Asked only once: starting afresh every frame would never let the hover run out. It waits for the player
        // to step back, or it would land beside them only to take off again.
        if (distance >= ascendDistance && distance < descendDistance && state == State.Flying && !isComingDown)
            DescendTrigger();
    }

    private Routine Ascend()
    {
        animator.SetBool(FlyingFlag, true);
        state = State.Ascending;
        Vector2 from = Transform.Position2D;
        float away = p.IsLive() ? startPos.X - p.Transform.Position.X : 0;
        // The sign of away points from the player to the perch. With the perch at x 10 and the
        // player at 9, away is 1 and the bird heads for somewhere between 11 and 13.
        targetPosition.X = startPos.X + (xOff != 0 ? xOff : Chance.Between(away, 3 * away));
        foreach (float t in Blend.Over(ascendTime))
        {
            animator.Speed = Maths.Lerp(TakeOffBeat, HoverBeat, t);
            Transform.Position = Maths.Lerp(from, targetPosition, ascendCurve.Evaluate(t)).WithZ(0);
            yield return Wait.Frame;
        }
        state = State.Flying;
    }

    private Routine Descend()
    {
        while (state != State.Flying)
            yield return Wait.Frame;
        // The + 1 makes the longest hover itself a possible draw: 0, 1 or 2 whole seconds.
        yield return Wait.Seconds(Chance.Below(LongestHoverSeconds + 1));

        state = State.Descending;
        Vector2 from = Transform.Position2D;
        foreach (float t in Blend.Over(descendTime))
        {
            animator.Speed = Maths.Lerp(HoverBeat, LandingBeat, t);
            float x = Maths.Lerp(from.X, startPos.X, descendCurveX.Evaluate(t));
            float y = Maths.Lerp(from.Y, startPos.Y, descendCurveY.Evaluate(t));
            Transform.Position = new Vector3(x, y, 0);
            yield return Wait.Frame;
        }
        state = State.Grounded;
        animator.SetBool(FlyingFlag, false);
    }
}
