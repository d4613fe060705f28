namespace Quorvel.Engine;

/// <summary>How a tween runs: its length in seconds, its ease, and the rest by name.</summary>
public readonly record struct TweenOptions(float Seconds, Ease Ease = Easing.Default)
{
    public float Delay { get; init; }
    public TweenLoop Loop { get; init; }

    /// <summary>Ignores the time scale.</summary>
    public bool RealTime { get; init; }

    /// <summary>Called after the last value; not for a tween that is stopped, replaced or looping.</summary>
    public Action? OnComplete { get; init; }
}
