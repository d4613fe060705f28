/*
 * Moves one value of an object from its start to its target, one Advance at a time. Reset prepares
 * the tween, and a Value tween also needs Report before it begins, for its start and listener.
 * Once the delay has passed, Begin takes the start, Phase turns elapsed time into progress and
 * Apply writes the result. IsOver marks the end, whether by completion, from outside or through
 * the owner's destruction; Release then empties the tween for another Reset.
 */
namespace Quorvel.Engine;

/// <summary>One tween under way. It takes its starting value when its delay is over.</summary>
internal sealed class RunningTween
{
    // Sums of 1/60 fall a hair short of round durations.
    private const float Slack = 1e-4f;

    private TweenOptions options;
    private Action<float>? onUpdate;
    private Vector4 from;
    private float elapsed;
    private bool hasBegun;

    public SceneObject Owner { get; private set; } = null!;
    public TweenKind Kind { get; private set; }
    public Vector4 Target { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    public void Reset(SceneObject owner, TweenKind kind, Vector4 target, in TweenOptions how)
    {
        (Owner, Kind, Target, options) = (owner, kind, target, how);
        // The delay is counted as negative time, so whatever the frame has left when it passes 0
        // already counts as progress.
        elapsed = -how.Delay;
        hasBegun = IsPaused = IsOver = false;
    }

    public void Report(float start, Action<float> listener) => (from, onUpdate) = (new Vector4(start), listener);

    /// <summary>Lets go of the scene, so that a spare tween keeps nothing alive.</summary>
    public RunningTween Release()
    {
        (Owner, options, onUpdate) = (null!, default, null);
        return this;
    }

    public void Advance()
    {
        IsOver |= Owner.IsDestroyed;
        float delta = options.RealTime ? Time.RealDelta : Time.Delta;
        if (IsOver || IsPaused || !Owner.IsActive || delta == 0)
            return;

        elapsed += delta;
        if (elapsed < 0)
            return;
        if (!hasBegun)
            Begin();

        float phase = Phase();
        if (!IsOver)
            Apply(phase);
        // Checked again because the listener called by Apply may have ended the tween, and then
        // OnComplete must not run. A looping tween never completes by itself.
        if (IsOver || phase < 1 || options.Loop != TweenLoop.None)
            return;

        // Set before the callback, so that code run by OnComplete already finds the tween over.
        IsOver = true;
        options.OnComplete?.Invoke();
    }

    private void Begin()
    {
        hasBegun = true;
        var transform = Owner.Transform;
        from = Kind switch
        {
            TweenKind.Move => new Vector4(transform.Position, 0),
            TweenKind.MoveLocal => new Vector4(transform.LocalPosition, 0),
            TweenKind.Scale => new Vector4(transform.LocalScale, 0),
            TweenKind.Rotate => new Vector4(Target.X - Maths.DeltaAngle(transform.Angle, Target.X)),
            TweenKind.Shake => new Vector4(transform.LocalAngle),
            _ => from,
        };
    }

    /// <summary>
    /// A duration of 0 or less is caught first, for loops too, and so never divides. Without a
    /// loop, 0.49995 s of 0.5 s already counts as finished.
    /// </summary>
    private float Phase() =>
        options.Loop switch
        {
            _ when options.Seconds <= 0 => 1,
            TweenLoop.Repeat => Maths.Repeat(elapsed / options.Seconds, 1),
            TweenLoop.PingPong => Maths.PingPong(elapsed / options.Seconds, 1),
            _ => elapsed + Slack >= options.Seconds ? 1 : elapsed / options.Seconds,
        };

    private void Apply(float phase)
    {
        // At the end the target is used as it is, free of rounding.
        var value = phase >= 1 ? Target : from + (Target - from) * options.Ease.At(phase);
        var transform = Owner.Transform;
        switch (Kind)
        {
            case TweenKind.Move:
                transform.Position = value.AsVector3();
                break;
            case TweenKind.MoveLocal:
                transform.LocalPosition = value.AsVector3();
                break;
            case TweenKind.Scale:
                transform.LocalScale = value.AsVector3();
                break;
            case TweenKind.Rotate:
                transform.Angle = value.X;
                break;
            case TweenKind.Shake:
                // Here the target is the widest swing, not an end value. With 10, the angle strays
                // by up to 2.5 at phase 0.75 and is back at its start at phase 1.
                transform.LocalAngle = from.X + Chance.Between(-Target.X, Target.X) * (1 - phase);
                break;
            case TweenKind.Value:
                onUpdate!(value.X);
                break;
        }
    }
}
