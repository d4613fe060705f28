/*
 * Read pulls sound in blocks of 64 frames, about 1.3 ms each. Before mixing a block, MixBlock
 * carries out the orders queued by Start, Adjust and Stop, so these take effect on block
 * boundaries. Callers choose the voice numbers, which must not be 0 because that marks a free
 * voice. Muffling and room settings bypass the queue and are written straight to the desk, which
 * reads them when it next mixes.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Turns playing clips into samples as the sound device asks for them. The game's thread only leaves orders, so
/// neither side ever waits for the other, and mixing allocates nothing.
/// </summary>
public sealed class Synthesiser
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    internal const int BlockFrames = 64;
    internal const float BlockSeconds = (float)BlockFrames / SampleRate;

    /// <summary>
    /// One pool serves all the voices, and a note that finds it empty is dropped.
    /// </summary>
    private const int MostTones = 384;

    // More than can be playing, because stopped voices take a moment to fade.
    private const int MostVoices = 2 * SoundStage.MostPlaybacks;

    private readonly ConcurrentQueue<Order> orders = [];
    private readonly MixingDesk desk = new();
    private readonly Voice[] voices;
    private readonly Vector2[] block = new Vector2[BlockFrames];
    /// <summary>
    /// Counts floats, not frames, back from the end of the block.
    /// </summary>
    private int unreadSamples;

    internal Synthesiser()
    {
        var tones = new Stack<Tone>(Enumerable.Range(1, MostTones).Select(seed => new Tone((uint)seed)));
        voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice(tones))];
    }

    private enum OrderKind
    {
        Start,
        Adjust,
        Stop,
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            if (unreadSamples == 0)
                MixBlock();

            int count = Math.Min(samples.Length, unreadSamples);
            // A block is 128 samples. A first request for 200 takes 128, then 72 of the next
            // block, leaving 56 unread, so the next read resumes at index 128 - 56 = 72.
            MemoryMarshal.Cast<Vector2, float>(block.AsSpan())[^unreadSamples..][..count].CopyTo(samples);
            unreadSamples -= count;
            samples = samples[count..];
        }
    }

    internal void Start(int voice, SoundClip clip, double from, float fadeIn, VoiceMix mix) =>
        orders.Enqueue(new Order(OrderKind.Start, voice, mix, fadeIn, clip, from));

    internal void Adjust(int voice, VoiceMix mix) => orders.Enqueue(new Order(OrderKind.Adjust, voice, mix));

    internal void Stop(int voice, float fadeOut) => orders.Enqueue(new Order(OrderKind.Stop, voice, Fade: fadeOut));

    internal void SetMuffle(SoundBus bus, float muffle) => desk.Strip(bus).Muffle = muffle;

    internal void SetRoom(ReverbPreset preset, float echo) => (desk.Preset, desk.Echo) = (preset, echo);

    private void MixBlock()
    {
        while (orders.TryDequeue(out Order order))
            Obey(order);

        foreach (Voice voice in voices)
        {
            if (voice.Id != 0)
                voice.AddTo(desk.Strip(voice.Clip.Bus).Input, desk.HallInput);
        }

        desk.MixInto(block);
        unreadSamples = BlockFrames * Channels;
    }

    private void Obey(in Order order)
    {
        // Takes the first free voice. With none free the clip is not played, and later orders for
        // its number find no voice and do nothing, as do orders for a voice that has already freed
        // itself.
        if (order.Kind == OrderKind.Start)
            VoiceWithId(0)?.Start(order.Voice, order.Clip!, order.From, order.Fade, order.Mix);
        else if (order.Kind == OrderKind.Stop)
            VoiceWithId(order.Voice)?.Stop(order.Fade);
        else
            VoiceWithId(order.Voice)?.Mix = order.Mix;
    }

    private Voice? VoiceWithId(int id)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Id == id)
                return voice;
        }

        return null;
    }

    /// <summary>
    /// Fields that a kind does not use keep their defaults. A Stop therefore carries an empty Mix,
    /// which must not be applied or the fade-out would lose its level.
    /// </summary>
    private readonly record struct Order(
        OrderKind Kind,
        int Voice,
        VoiceMix Mix = default,
        float Fade = 0,
        SoundClip? Clip = null,
        double From = 0
    );
}
