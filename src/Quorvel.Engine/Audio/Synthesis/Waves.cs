namespace Quorvel.Engine;

/// <summary>Single cycles built from harmonics, so that none of them aliases at musical pitches.</summary>
internal static class Waves
{
    public const int Size = 1024;
    public const int Harmonics = 16;

    public static readonly float[] Sine = FromHarmonics([1]);
    public static readonly float[] Triangle = FromRule(n => n % 2 == 0 ? 0 : (n % 4 == 1 ? 1f : -1f) / (n * n));
    public static readonly float[] Square = FromRule(n => n % 2 == 0 ? 0 : 1f / n);
    public static readonly float[] Saw = FromRule(n => 1f / n);

    /// <summary>A cycle with a peak of 1. Its first sample is repeated at the end, for interpolation.</summary>
    public static float[] FromHarmonics(IReadOnlyList<float> strengths)
    {
        var wave = new float[Size + 1];
        float peak = float.Epsilon;
        for (int i = 0; i <= Size; i++)
        {
            for (int n = 1; n <= strengths.Count; n++)
                wave[i] += strengths[n - 1] * MathF.Sin(MathF.Tau * (n * i % Size) / Size);
            peak = Math.Max(peak, Math.Abs(wave[i]));
        }

        for (int i = 0; i <= Size; i++)
            wave[i] /= peak;
        return wave;
    }

    /// <summary>The wave at a phase whose whole range is one cycle.</summary>
    public static float At(float[] wave, uint phase)
    {
        const int fractionBits = 22;
        uint index = phase >> fractionBits;
        float fraction = (phase & ((1 << fractionBits) - 1)) * (1f / (1 << fractionBits));
        return wave[index] + (wave[index + 1] - wave[index]) * fraction;
    }

    private static float[] FromRule(Func<int, float> strength) =>
        FromHarmonics([.. Enumerable.Range(1, Harmonics).Select(strength)]);
}
