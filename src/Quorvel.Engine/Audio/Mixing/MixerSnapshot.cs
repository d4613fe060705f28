namespace Quorvel.Engine;

/// <summary>A setting of the whole mix: how loud and how muffled each bus is, and how much the world echoes.</summary>
public sealed class MixerSnapshot
{
    internal static readonly int BusCount = Enum.GetValues<SoundBus>().Length;

    internal readonly float[] Volume = [.. Enumerable.Repeat(1f, BusCount)];

    /// <summary>0 is clear; 1 leaves only the lowest tones.</summary>
    internal readonly float[] Muffle = new float[BusCount];

    internal float Echo;

    /// <summary>Moves the mix here over this many real seconds.</summary>
    public void TransitionTo(float seconds) => Runtime.Current.Sound.Mixer.TransitionTo([this], [1], seconds);

    /// <summary>Moves every setting this fraction of the way to the other's.</summary>
    internal void Approach(MixerSnapshot other, float fraction)
    {
        Echo = float.Lerp(Echo, other.Echo, fraction);
        for (int bus = 0; bus < BusCount; bus++)
        {
            Volume[bus] = float.Lerp(Volume[bus], other.Volume[bus], fraction);
            Muffle[bus] = float.Lerp(Muffle[bus], other.Muffle[bus], fraction);
        }
    }
}
