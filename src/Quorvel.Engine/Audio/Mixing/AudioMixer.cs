namespace Quorvel.Engine;

/// <summary>Moves the mix between snapshots. A run has one.</summary>
public sealed class AudioMixer
{
    private readonly MixerSnapshot target = new();
    private float secondsLeft;

    internal AudioMixer() { }

    public static AudioMixer Main => Runtime.Current.Sound.Mixer;

    internal MixerSnapshot Current { get; } = new();

    /// <summary>Moves to a weighted blend of snapshots over this many real seconds.</summary>
    public void TransitionTo(ReadOnlySpan<MixerSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        float total = 0;
        for (int i = 0; i < snapshots.Length; i++)
        {
            if (!(weights[i] > 0))
                continue;

            total += weights[i];
            target.Approach(snapshots[i], weights[i] / total);
        }

        secondsLeft = seconds;
    }

    internal void Advance(float seconds)
    {
        Current.Approach(target, secondsLeft > seconds ? seconds / secondsLeft : 1);
        secondsLeft = Math.Max(0, secondsLeft - seconds);
    }
}
