namespace Quorvel.Engine;

/// <summary>A playing event as the game's thread sees it. It keeps time whether or not anything is heard.</summary>
internal sealed class Playback
{
    /// <summary>What was posted.</summary>
    public SoundClip Event = null!;

    /// <summary>What plays: the event itself, or the choice of its switch.</summary>
    public SoundClip Clip = null!;

    public SceneObject? Emitter;
    public AudioSource? Source;
    public AudioPath? Path;
    public Vector3 Place;
    public Action<SoundNotice>? OnEnd;

    public double Seconds;
    public bool IsPaused;
    public Levels Levels;

    /// <summary>This play's own small difference from every other play of the clip.</summary>
    public Levels Variation;

    /// <summary>The synthesiser's voice, or 0 while none has been started.</summary>
    public int Voice;
    public float FadeIn;
    public VoiceMix LastMix;
}
