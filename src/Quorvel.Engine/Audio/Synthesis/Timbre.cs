namespace Quorvel.Engine;

/// <summary>How one layer of a note sounds: a wave or noise, through a filter, under an envelope. Times are seconds.</summary>
internal sealed record Timbre
{
    /// <summary>After this many time constants a decay is 60 dB down.</summary>
    public const float DecaysToSilence = 7;

    /// <summary>One cycle of the wave; null for noise.</summary>
    public float[]? Wave { get; init; }
    public float Ratio { get; init; } = 1;
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    /// <summary>Semitones that every note slides by.</summary>
    public float Glide { get; init; }

    public float Attack { get; init; }

    /// <summary>The time constant of the fall to <see cref="Sustain"/>; 0 for none.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; }

    public FilterKind Filter { get; init; }

    /// <summary>Where the cutoff starts and ends.</summary>
    public Vector2 Cutoff { get; init; }
    public bool CutoffFollowsPitch { get; init; }

    /// <summary>How long the cutoff and a glide take; 0 for the whole note.</summary>
    public float Sweep { get; init; }
    public float Resonance { get; init; }

    // Each is a rate in hertz and a depth: in semitones, as a share of the volume, and in octaves of cutoff.
    public Vector2 Vibrato { get; init; }
    public Vector2 Tremolo { get; init; }
    public Vector2 Wobble { get; init; }

    /// <summary>Frequency modulation: the modulator's ratio, its depth, and the time constant of that depth.</summary>
    public Vector3 Modulation { get; init; }

    public float LifeOf(float length) =>
        Decay > 0 && Sustain == 0 ? Math.Min(length + Release, Attack + DecaysToSilence * Decay) : length + Release;

    public float Envelope(float age, float length)
    {
        float rise = Math.Min(1, age / Attack);
        float level = rise * rise * (3 - 2 * rise);
        if (Decay > 0 && age > Attack)
            level *= float.Lerp(Sustain, 1, MathF.Exp((Attack - age) / Decay));
        if (age > length)
            level *= MathF.Pow(Math.Max(0, 1 - (age - length) / Release), 2.5f);
        return level;
    }
}
