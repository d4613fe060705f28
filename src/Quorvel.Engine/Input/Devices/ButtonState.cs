namespace Quorvel.Engine;

/// <summary>One key, button or stick direction, as it stands in this tick.</summary>
public sealed class ButtonState
{
    private const float FirstRepeatAfter = 0.4f;

    private float travel;
    private float untilRepeat;
    private bool swallowed;

    /// <summary>How far it is pushed, from 0 to 1.</summary>
    public float Value => swallowed ? 0 : travel;

    public bool IsPressed { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool WasRepeated { get; private set; }

    /// <summary>The travel from which it counts as pressed.</summary>
    public float PressThreshold { get; set; } = 0.5f;

    /// <summary>Seconds between repeats, once it has been held long enough to repeat at all.</summary>
    public float RepeatDelay { get; set; } = 0.15f;

    /// <summary>Went down or up since the last <see cref="Settle"/>.</summary>
    internal bool HasFlipped => IsPressed != (Value >= PressThreshold);

    internal void Set(float value)
    {
        travel = value;
        swallowed &= value >= PressThreshold;
    }

    /// <summary>Takes this press away from every reader, until the button is let go.</summary>
    internal void Swallow()
    {
        swallowed = IsPressed;
        IsPressed = WasPressed = WasReleased = WasRepeated = false;
    }

    /// <summary>Works out this tick's edges, after its events.</summary>
    internal void Settle(float seconds)
    {
        bool pressed = Value >= PressThreshold;
        WasPressed = pressed && !IsPressed;
        WasReleased = !pressed && IsPressed;
        IsPressed = pressed;

        untilRepeat = pressed && !WasPressed ? untilRepeat - seconds : FirstRepeatAfter;
        WasRepeated = untilRepeat <= 0;
        if (WasRepeated)
            untilRepeat += RepeatDelay;
    }
}
