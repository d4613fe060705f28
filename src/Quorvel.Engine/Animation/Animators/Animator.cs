namespace Quorvel.Engine;

/// <summary>Chooses among its clips by their cues and its parameters, and cross-fades from one to the next.</summary>
public sealed partial class Animator : Animated
{
    private ClipState? current;
    private ClipState? overlay;
    private float fadeLength;
    private float fadeElapsed;

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is playing, under any overlay.</summary>
    public string? CurrentClip => current?.Name;

    /// <summary>Cuts to a point, 0 to 1, of a clip. It plays on for as long as the cues allow.</summary>
    public void Play(string clip, float normalisedTime = 0)
    {
        var state = this[clip];
        Enter(state, fade: 0);
        state.Time = normalisedTime * state.Length;
    }

    private protected override void Advance(float seconds)
    {
        Choose();
        seconds *= Speed;
        fadeElapsed += seconds;
        Run(current!, seconds);
        if (overlay is not null)
            Run(overlay, seconds);
        Pose();
        if (overlay is { IsAtEnd: true })
            overlay = null;
    }

    private void Choose()
    {
        if (Triggered(asOverlay: true) is { } extra)
            overlay = Restart(extra);

        if (Triggered(asOverlay: false) is { } triggered)
            Enter(triggered, triggered.Clip.Cue.Fade);
        else if (!IsHolding() && Wanted() is var wanted && wanted != current)
            Enter(wanted, current is null ? 0 : wanted.Clip.Cue.Fade);
        triggers.Clear();
    }

    private ClipState? Triggered(bool asOverlay)
    {
        for (int i = States.Length - 1; i >= 0 && triggers.Count > 0; i--)
            if (
                States[i].Clip.Cue is { Trigger: { } name } cue
                && cue.IsOverlay == asOverlay
                && triggers.Contains(name)
                && AllHold(cue.When)
            )
                return States[i];
        return null;
    }

    private ClipState Wanted()
    {
        for (int i = States.Length - 1; i > 0; i--)
            if (States[i].Clip.Cue is { Trigger: null, When.Length: > 0 } cue && AllHold(cue.When))
                return States[i];
        return States[0];
    }

    /// <summary>A triggered clip keeps the stage until it has played out or is released.</summary>
    private bool IsHolding() =>
        current?.Clip.Cue is { Trigger: not null } cue
        && !(cue.Until.Length > 0 ? AnyHolds(cue.Until) : current.IsAtEnd);

    private void Enter(ClipState next, float fade)
    {
        current?.End();
        current = Restart(next);
        (fadeLength, fadeElapsed) = (fade, 0);
        foreach (var channel in Channels)
            channel.FadeFrom = channel.Written;
    }

    private ClipState Restart(ClipState state)
    {
        state.Time = 0;
        state.Begin();
        foreach (var setting in state.Clip.Cue.Sets)
            SetBool(setting.Parameter, setting.IsAbove);
        return state;
    }

    private void Run(ClipState state, float seconds)
    {
        var cue = state.Clip.Cue;
        state.Speed = cue.Speed * (cue.SpeedParameter is null ? 1 : GetFloat(cue.SpeedParameter));
        state.Advance(seconds);
    }

    private void Pose()
    {
        foreach (var channel in Channels)
            (channel.Value, channel.IsDriven) = (channel.Rest, false);

        current!.Sample();
        if (fadeElapsed < fadeLength)
            CrossFade(Ease.Smooth.At(fadeElapsed / fadeLength));
        overlay?.Sample();

        // What no clip drives is put back once and then left to the game.
        foreach (var channel in Channels)
            if (channel.IsDriven || channel.Value != channel.Written)
                channel.Write();
    }

    private void CrossFade(float progress)
    {
        foreach (var channel in Channels)
            if (channel.Choices is null)
                channel.Value = channel.FadeFrom + (channel.Value - channel.FadeFrom) * progress;
    }
}
