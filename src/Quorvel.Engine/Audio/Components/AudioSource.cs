namespace Quorvel.Engine;

/// <summary>Plays one clip from its object, at a volume and pitch that may change while it plays.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => Runtime.Current.Sound.IsPlaying(this);

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => Runtime.Current.Sound.Play(this);

    public void Stop() => Runtime.Current.Sound.Stop(this);

    protected override void OnDisable() => Stop();
}
