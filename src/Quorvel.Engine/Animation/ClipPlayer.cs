namespace Quorvel.Engine;

/// <summary>Plays clips by name, one at a time. A clip that ends leaves its last pose, and its time returns to 0.</summary>
public sealed class ClipPlayer : Animated
{
    private ClipState? current;

    /// <summary>Plays the first clip whenever the object is switched on.</summary>
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => current is { IsPlaying: true };

    /// <summary>Plays the first clip.</summary>
    public void Play()
    {
        if (States.Length > 0)
            Play(States[0].Name);
    }

    /// <summary>Plays a clip on from its <see cref="ClipState.Time"/>, at its own speed, and stops any other.</summary>
    public void Play(string name)
    {
        var clip = this[name];
        if (clip.IsPlaying)
            return;

        Stop();
        current = clip;
        clip.Begin();
        clip.Apply();
    }

    /// <summary>Leaves the pose as it is, and rewinds the clip.</summary>
    public void Stop()
    {
        current?.End();
        current = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void Advance(float seconds)
    {
        if (current is not { } clip)
            return;

        clip.Advance(seconds, applyPose: true);
        if (current == clip && clip.IsAtEnd && seconds > 0)
            Stop();
    }
}
