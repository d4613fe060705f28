namespace Quorvel.Engine;

/// <summary>What a name in content/sound stands for: a sound, a switch between sounds, or a group of buses.</summary>
public sealed class SoundClip
{
    private const float LoudestVolume = 1;

    internal SoundClip(string name) => Name = name;

    public string Name { get; private set; }

    /// <summary>Seconds until it ends or repeats.</summary>
    public float Length => Score.Length;

    /// <summary>Starts again at its end, rather than falling silent.</summary>
    public bool Loops => Score.Loops;

    internal Score Score { get; set; } = Score.Silence;
    internal SoundBus Bus { get; init; }
    internal float Volume { get; init; } = 1;

    /// <summary>Whether a second play on the same emitter is a second voice.</summary>
    internal bool Stacks { get; init; }

    /// <summary>Semitones by which one play may differ from the next.</summary>
    internal float Vary { get; init; }

    /// <summary>The distance at which it can no longer be heard; 0 for a sound with no place.</summary>
    internal float Reach { get; init; }

    /// <summary>Seconds it takes to fall silent when stopped, and for a loop to swell in.</summary>
    internal float Fade { get; init; }

    /// <summary>How much of it goes to the long, soft reverb that music and chimes share.</summary>
    internal float Hall { get; init; }

    /// <summary>Whether a negative volume is read as decibels rather than as silence.</summary>
    internal bool ReadsDecibels { get; init; }

    internal OrderedDictionary<string, SoundClip> Choices { get; init; } = [];
    internal SoundBus[] GroupedBuses { get; init; } = [];
    internal bool IsGroup => GroupedBuses.Length > 0;

    /// <summary>A clip with these settings and other notes.</summary>
    internal SoundClip Rescored(string name, Score score)
    {
        var copy = (SoundClip)MemberwiseClone();
        (copy.Name, copy.Score) = (name, score);
        return copy;
    }

    internal bool Covers(SoundBus bus) => Array.IndexOf(GroupedBuses, bus) >= 0;

    internal Levels With(Levels levels, SoundParameter parameter, float value) =>
        parameter == SoundParameter.Pitch ? levels with { Pitch = value }
        : value < 0 && ReadsDecibels ? levels with { Volume = MathF.Pow(10, value / 20) }
        : levels with { Volume = Math.Clamp(value, 0, LoudestVolume) };
}
