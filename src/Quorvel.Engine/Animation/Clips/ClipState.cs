namespace Quorvel.Engine;

/// <summary>A clip bound to an object, and how far it has played.</summary>
public sealed class ClipState
{
    // Sums of 1/60 fall a hair short of round times.
    private const float Slack = 1e-4f;

    private readonly Track[] tracks;
    private readonly (float Time, Action Call)[] events;
    private bool isFresh;
    private int plays;

    internal ClipState(Clip clip, Track[] tracks, (float, Action)[] events) =>
        (Clip, this.tracks, this.events) = (clip, tracks, events);

    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public float Time { get; set; }

    /// <summary>Negative plays backwards; 0 holds the clip, still playing.</summary>
    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    internal Clip Clip { get; }
    internal bool IsAtEnd => !Clip.Loops && (Speed > 0 ? Time >= Length : Speed < 0 && Time <= 0);

    internal void Begin()
    {
        IsPlaying = isFresh = true;
        plays++;
    }

    internal void End()
    {
        IsPlaying = false;
        Time = 0;
        plays++;
    }

    /// <summary>Moves the play head and calls the events it passes. An event may stop or restart the clip.</summary>
    /// <param name="applyPose">Poses the objects before the events are called.</param>
    internal void Advance(float seconds, bool applyPose = false)
    {
        float step = seconds * Speed;
        if (step == 0)
            return;

        float from = Math.Clamp(Time, 0, Length);
        float to = from + step;
        float end = step > 0 ? Length : 0;
        bool reachesEnd = step > 0 ? to >= Length - Slack : to <= Slack;
        bool wraps = reachesEnd && Clip.Loops && Length > 0;
        float overshoot = MathF.Max(0, step > 0 ? to - Length : -to);
        float wrapped = wraps ? Length - end + MathF.CopySign(overshoot % Length, step) : end;
        (bool includeStart, int play) = (isFresh, plays);
        isFresh = false;
        Time = reachesEnd ? wrapped : to;
        if (applyPose)
            Apply();

        CallEvents(from, reachesEnd ? end : to, includeStart, play);
        if (wraps)
            CallEvents(Length - end, wrapped, includeStart: true, play);
    }

    /// <summary>Asks the channels for this moment's pose.</summary>
    internal void Sample()
    {
        foreach (var track in tracks)
        {
            track.Channel.Value = track.At(Time);
            track.Channel.IsDriven = true;
        }
    }

    /// <summary>Puts the objects into this moment's pose.</summary>
    internal void Apply()
    {
        Sample();
        foreach (var track in tracks)
            track.Channel.Write();
    }

    private void CallEvents(float from, float to, bool includeStart, int play)
    {
        for (int i = 0; i < events.Length && plays == play; i++)
        {
            var (time, call) = events[to >= from ? i : events.Length - 1 - i];
            if (time >= MathF.Min(from, to) && time <= MathF.Max(from, to) && (includeStart || time != from))
                call();
        }
    }
}
