namespace Quorvel.Game.Tests;

/// <summary>Stands where the sound device would, and keeps what it hears.</summary>
internal sealed class Recorder(TestGame game)
{
    public const float Silence = 1e-4f;

    private const int SamplesPerTick = Synthesiser.SampleRate * Synthesiser.Channels / 60;

    private readonly Synthesiser synthesiser = game.Runtime.Sound.Connect();

    public static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float[] Ear(float[] samples, int channel) => [.. samples.Where((_, i) => i % 2 == channel)];

    public float[] Record(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * 60) * SamplesPerTick];
        for (int start = 0; start < samples.Length; start += SamplesPerTick)
        {
            game.Tick();
            synthesiser.Read(samples.AsSpan(start, SamplesPerTick));
        }
        return samples;
    }

    /// <summary>A second of sound, once fades have had time to finish.</summary>
    public float[] Settled()
    {
        Record(1);
        return Record(1);
    }
}
