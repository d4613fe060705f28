/*
 * Turns one block of the voices' sound into the final output. Voices first add to the strips'
 * inputs and to HallInput; MixInto then drains the strips, adds both reverbs and limits the sum.
 * Inputs are emptied as they are used, so a block has to be filled and mixed before the next is
 * begun. The reverbs, the limiter and the room's send level carry their state from block to block.
 */
using System.Runtime.InteropServices;
using NAudio.Effects;
using NAudio.Wave;

namespace Quorvel.Engine;

/// <summary>Sums the buses, adds the room's echo and the hall's reverb, and limits the result.</summary>
internal sealed class MixingDesk
{
    private const float Smoothing = Synthesiser.BlockSeconds / 0.1f;

    /// <summary>
    /// Indexed by the enum's value, which works because SoundBus counts up from 0 without gaps.
    /// </summary>
    private readonly BusStrip[] strips = [.. Enum.GetValues<SoundBus>().Select(_ => new BusStrip())];
    private readonly Vector2[] roomInput = new Vector2[Synthesiser.BlockFrames];
    private readonly FdnReverbEffect room = Configured(new FdnReverbEffect { Mix = 1 });
    private readonly FdnReverbEffect hall = Configured(
        new FdnReverbEffect
        {
            Mix = 1,
            DecaySeconds = 3.2f,
            Size = 1.5f,
            Damping = 0.5f,
            PreDelayMs = 30,
        }
    );
    private readonly LimiterEffect limiter = Configured(
        new LimiterEffect
        {
            CeilingDb = -1,
            TruePeak = false,
            ReleaseMs = 120,
        }
    );
    /// <summary>
    /// Null until the first block, so that the first preset is applied even if it is the enum's
    /// default.
    /// </summary>
    private ReverbPreset? tunedTo;
    private float roomSend;

    public Vector2[] HallInput { get; } = new Vector2[Synthesiser.BlockFrames];

    // Both are set from the game's thread.
    public ReverbPreset Preset { get; set; }
    public float Echo { get; set; }

    public BusStrip Strip(SoundBus bus) => strips[(int)bus];

    public void MixInto(Span<Vector2> output)
    {
        output.Clear();
        // Effects go first because FeedRoom copies whatever the output holds at that moment; a bus
        // drained earlier would echo in the room too.
        Strip(SoundBus.Effects).DrainInto(output);
        FeedRoom(output);
        Strip(SoundBus.Ambience).DrainInto(output);
        Strip(SoundBus.Music).DrainInto(output);
        Strip(SoundBus.Interface).DrainInto(output);
        Strip(SoundBus.Narration).DrainInto(output);

        AddReverb(room, roomInput, output);
        AddReverb(hall, HallInput, output);
        limiter.Process(MemoryMarshal.Cast<Vector2, float>(output));
    }

    private void FeedRoom(ReadOnlySpan<Vector2> effects)
    {
        ReverbPreset preset = Preset;
        var (decay, damping, send) = Acoustics(preset);
        if (preset != tunedTo)
            (room.DecaySeconds, room.Damping, tunedTo) = (decay, damping, preset);

        // Echo adds to the preset's send: Hall with an echo of 0.1 aims at 0.4. The send glides
        // there and snaps once within 0.001, whereas decay and damping change at once.
        float wanted = send + Echo;
        roomSend = Math.Abs(wanted - roomSend) < 0.001f ? wanted : float.Lerp(roomSend, wanted, Smoothing);
        for (int i = 0; i < effects.Length; i++)
            roomInput[i] = effects[i] * roomSend;
    }

    private static (float Decay, float Damping, float Send) Acoustics(ReverbPreset preset) =>
        preset switch
        {
            ReverbPreset.Room => (0.4f, 0.6f, 0.2f),
            ReverbPreset.StoneRoom => (1.1f, 0.3f, 0.25f),
            ReverbPreset.Hall => (2.2f, 0.4f, 0.3f),
            ReverbPreset.Cave => (3f, 0.35f, 0.35f),
            ReverbPreset.Mountains => (1.8f, 0.7f, 0.12f),
            ReverbPreset.Underwater => (1.5f, 0.95f, 0.7f),
            _ => (1.8f, 0.4f, 0),
        };

    private static void AddReverb(FdnReverbEffect reverb, Span<Vector2> input, Span<Vector2> output)
    {
        // The effect overwrites its input with the reverberated sound; the dry sound is already in
        // the output.
        reverb.Process(MemoryMarshal.Cast<Vector2, float>(input));
        for (int i = 0; i < output.Length; i++)
            output[i] += input[i];
        // Voices add to the hall's input, so without this the old block would be fed in again.
        input.Clear();
    }

    private static T Configured<T>(T effect)
        where T : AudioEffect
    {
        effect.Configure(WaveFormat.CreateIeeeFloatWaveFormat(Synthesiser.SampleRate, Synthesiser.Channels));
        return effect;
    }
}
