/*
 * Voices add their frames to Input, then DrainInto filters that block, adds it to the mix and
 * empties Input for the next one. The filters run even when nothing is muffled, so their state
 * carries on from block to block. The output must not be longer than Input.
 */
using NAudio.Dsp;

namespace Quorvel.Engine;

/// <summary>Collects one bus's voices, and muffles them.</summary>
internal sealed class BusStrip
{
    private const float ClearCutoff = 20000;
    private const float MuffledOctaves = 6;
    private const float Resonance = 0.707f;
    private const float Smoothing = Synthesiser.BlockSeconds / 0.04f;

    // Keeps the filters out of the slow denormal numbers when the bus is silent.
    private const float Floor = 1e-15f;

    private readonly BiQuadFilter left = BiQuadFilter.LowPassFilter(Synthesiser.SampleRate, ClearCutoff, Resonance);
    private readonly BiQuadFilter right = BiQuadFilter.LowPassFilter(Synthesiser.SampleRate, ClearCutoff, Resonance);
    private float muffled;

    public Vector2[] Input { get; } = new Vector2[Synthesiser.BlockFrames];

    /// <summary>Set from the game's thread.</summary>
    public float Muffle { get; set; }

    public void DrainInto(Span<Vector2> output)
    {
        if (Math.Abs(Muffle - muffled) > 0.001f)
        {
            muffled = float.Lerp(muffled, Muffle, Smoothing);
            // Full muffling lowers the cutoff by six octaves: 0 gives 20000 Hz, 0.5 gives 2500 Hz
            // and 1 gives 312.5 Hz.
            float cutoff = ClearCutoff * float.Exp2(-MuffledOctaves * muffled);
            left.UpdateLowPassFilter(Synthesiser.SampleRate, cutoff, Resonance);
            right.UpdateLowPassFilter(Synthesiser.SampleRate, cutoff, Resonance);
        }

        for (int i = 0; i < output.Length; i++)
            output[i] += new Vector2(left.Transform(Input[i].X + Floor), right.Transform(Input[i].Y + Floor));
        Array.Clear(Input);
    }
}
