/*
 * Generates a wave or noise, filters it and adds it to the voice's block under a volume ramp. A
 * voice calls Begin when it borrows the tone, then either AddTo or Skip once a block, and hands
 * the tone back when HasEnded is true. Age advances by the block's length times the voice's pitch,
 * so a higher pitch also shortens envelopes and sweeps. Tones are reused, so Begin has to clear
 * whatever the last note left behind.
 */
using NAudio.Dsp;

namespace Quorvel.Engine;

/// <summary>Sounds one <see cref="Note"/>. Pitch, filter and envelope move once a block.</summary>
internal sealed class Tone(uint seed)
{
    private const float PhasePerCycle = 4294967296f;
    private const float LowestCutoff = 20;
    private const float HighestFrequency = 18000;
    private const float VibratoOnset = 0.45f;

    private readonly BiQuadFilter filter = BiQuadFilter.LowPassFilter(Synthesiser.SampleRate, 1000, 1);
    /// <summary>
    /// The generator would produce nothing but zeros from a state of 0, so the lowest bit is forced
    /// on.
    /// </summary>
    private uint noise = seed * 2654435761 | 1;
    private Note note;
    private Vector2 pan;
    private double age;
    private float level;
    private float cutoff;
    private uint phase;
    private uint modulatorPhase;

    /// <summary>The next tone of the same voice.</summary>
    public Tone? Next { get; set; }

    /// <summary>
    /// The level must have reached 0 as well, so the last block can ramp down instead of clicking.
    /// </summary>
    public bool HasEnded => age >= note.Life && level == 0;

    /// <summary>Equal-power gains that are both 1 at the centre.</summary>
    public static Vector2 PanGains(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

    public void Begin(in Note played, double playedFor)
    {
        note = played;
        age = playedFor;
        pan = PanGains(Math.Clamp(note.Pan + note.Timbre.Pan, -1, 1));
        // A level of 0 makes the first block ramp up from silence. A cutoff of 0 lies below the
        // lowest allowed, so the first filtered block has to retune the filter from the previous
        // note's settings.
        level = cutoff = 0;
        phase = modulatorPhase = 0;
        filter.ResetState();
    }

    /// <summary>Lets a block pass unheard.</summary>
    public void Skip(float pitch)
    {
        age += Synthesiser.BlockSeconds * pitch;
        // If the tone is heard again, it ramps up from silence.
        level = 0;
    }

    public void AddTo(Span<Vector2> block, float pitch)
    {
        Timbre timbre = note.Timbre;
        age += Synthesiser.BlockSeconds * pitch;
        // Without a Sweep, a 2-second note at age 0.5 has progress 0.25, so a glide of -12
        // semitones has bent it by -3. An endless note that does not decay away stays at progress
        // 0.
        float progress = Math.Min(1, (float)age / (timbre.Sweep > 0 ? timbre.Sweep : Math.Min(note.Length, note.Life)));
        float bend =
            (note.Glide + timbre.Glide) * progress + Swing(timbre.Vibrato) * Math.Min(1, (float)age / VibratoOnset);
        float frequency = note.Frequency * timbre.Ratio * pitch * Pitches.Ratio(bend);

        Span<float> samples = stackalloc float[Synthesiser.BlockFrames];
        if (timbre.Wave is null)
            FillWithNoise(samples);
        else if (frequency < HighestFrequency)
            FillWithWave(samples, timbre.Wave, frequency);
        // When the cutoff follows pitch it is a multiple of the note's frequency: 4 at 440 Hz
        // means 1760 Hz. Otherwise it is in hertz and scales only with the voice's pitch.
        if (timbre.Filter != FilterKind.None)
            Filter(samples, progress, timbre.CutoffFollowsPitch ? frequency : pitch);

        float from = level;
        // The tremolo only lowers the volume: a depth of 0.4 swings between 1 and 0.6.
        float tremolo = 1 - (timbre.Tremolo.Y + Swing(timbre.Tremolo)) / 2;
        level = age < note.Life ? timbre.Envelope((float)age, note.Length) * tremolo * note.Gain * timbre.Gain : 0;
        // The ramp ends where the next block's begins, so the level has no steps between blocks.
        float step = (level - from) / samples.Length;
        for (int i = 0; i < samples.Length; i++)
            block[i] += pan * (samples[i] * (from + step * i));
    }

    private float Swing(Vector2 rateAndDepth) =>
        rateAndDepth.Y == 0 ? 0 : rateAndDepth.Y * (float)Math.Sin(Math.Tau * rateAndDepth.X * age);

    private void FillWithNoise(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            noise ^= noise << 13;
            noise ^= noise >> 17;
            noise ^= noise << 5;
            sample = (int)noise / (float)int.MaxValue;
        }
    }

    private void FillWithWave(Span<float> samples, float[] wave, float frequency)
    {
        // The whole range of a uint is one cycle, so the phase wraps by overflow. At 480 Hz the
        // step is a hundredth of that range. AddTo's frequency limit keeps the step within a uint.
        uint step = (uint)(frequency / Synthesiser.SampleRate * PhasePerCycle);
        Vector3 modulation = note.Timbre.Modulation;
        if (modulation.Y == 0)
        {
            foreach (ref float sample in samples)
                sample = Waves.At(wave, phase += step);
            return;
        }

        uint modulatorStep = (uint)(long)(step * modulation.X);
        // The depth is in radians, so pi shifts the phase by up to half a cycle.
        float depth = modulation.Y * MathF.Exp(-(float)age / modulation.Z) * PhasePerCycle / MathF.Tau;
        foreach (ref float sample in samples)
            sample = Waves.At(
                wave,
                (phase += step) + (uint)(long)(depth * Waves.At(Waves.Sine, modulatorPhase += modulatorStep))
            );
    }

    private void Filter(Span<float> samples, float progress, float scale)
    {
        Timbre timbre = note.Timbre;
        // Sweeps by equal ratios: from 400 to 1600 Hz, halfway is 800 Hz. Both ends must be above
        // 0.
        float swept = timbre.Cutoff.X * MathF.Pow(timbre.Cutoff.Y / timbre.Cutoff.X, progress);
        float wanted = Math.Clamp(swept * scale * float.Exp2(Swing(timbre.Wobble)), LowestCutoff, HighestFrequency);
        if (wanted != cutoff)
            Tune(cutoff = wanted);
        filter.Transform(samples, samples);
    }

    private void Tune(float frequency)
    {
        if (note.Timbre.Filter == FilterKind.LowPass)
            filter.UpdateLowPassFilter(Synthesiser.SampleRate, frequency, note.Timbre.Resonance);
        else if (note.Timbre.Filter == FilterKind.HighPass)
            filter.UpdateHighPassFilter(Synthesiser.SampleRate, frequency, note.Timbre.Resonance);
        else
            filter.UpdateBandPassFilter(Synthesiser.SampleRate, frequency, note.Timbre.Resonance);
    }
}
