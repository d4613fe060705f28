namespace Quorvel.Game;

/// <summary>Puts the mix on a level's snapshot, and lets the pause menu and the narration move it away and back.</summary>
public sealed class TransitionToMixerSnap : Component
{
    /// <summary>In place of a time: use <see cref="transitionTime"/>.</summary>
    public const float DefaultTime = -1;

    /// <summary>The component that woke last.</summary>
    public static TransitionToMixerSnap? instance;

    /// <summary>What was current before the latest transition.</summary>
    public static MixerSnapshot? lastSnapshot;

    public MixerSnapshot? targetSnapshot;
    public float transitionTime = 0.5f;
    public MixerSnapshot? currentSnapshot;

    /// <summary>An explicit time also becomes the default for later transitions.</summary>
    public void TransitionToMixer(MixerSnapshot? thisTargetSnapshot, float newTime = DefaultTime)
    {
        if (newTime != DefaultTime)
            transitionTime = newTime;

        thisTargetSnapshot?.TransitionTo(transitionTime);
        lastSnapshot = currentSnapshot;
        currentSnapshot = thisTargetSnapshot;
    }

    protected override void Awake() => instance = this;

    protected override void Start() => TransitionToMixer(targetSnapshot);
}
