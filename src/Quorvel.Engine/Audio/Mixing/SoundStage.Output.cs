/*
 * Runs the clock of the playbacks and, once Connect has made a synthesiser, tells it how each
 * should sound. Tick moves the mixer first, so that everything sent afterwards uses this tick's
 * mix, then advances the playbacks, and delivers notices last, when the list is no longer being
 * walked. Voice ties a playback to the synthesiser: while it is 0, the next Send starts a new
 * voice.
 */
namespace Quorvel.Engine;

// The clock, and what the synthesiser is told. With none connected only the clock runs.
public sealed partial class SoundStage
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;
    private const float FullVolumeShare = 0.2f;
    private const float WidestPan = 0.7f;
    private const float WidestPanDistance = 8;

    private Synthesiser? output;
    private int lastVoice;

    /// <summary>Makes the run audible. The caller pulls samples from the result, on any one thread.</summary>
    public Synthesiser Connect() => output ??= new Synthesiser();

    /// <summary>Sound runs on real time, whatever the time scale.</summary>
    internal void Tick(float seconds)
    {
        Mixer.Advance(seconds);
        if (output is not null)
            SendMix(output);

        // Backwards, because End takes the playback out of the list during the walk.
        for (int i = playing.Count - 1; i >= 0; i--)
            Advance(playing[i], seconds);

        // The count is taken once: a notice queued by a receiver, say by playing a missing sound,
        // waits for the next tick instead of keeping this loop going.
        for (int due = notices.Count; due > 0; due--)
            Deliver(notices.Dequeue());
    }

    private void Advance(Playback playback, float seconds)
    {
        Score score = playback.Clip.Score;
        // Only loops stop with their emitter; a one-shot plays on to its end from the last place
        // known.
        if (score.Loops && playback.Emitter is not null && !(playback.Emitter.IsLive() && playback.Emitter.IsActive))
        {
            End(playback, SoundNoticeKind.Stopped);
            return;
        }

        Levels levels = LevelsOf(playback);
        // The lower bound also keeps the clock moving, so a one-shot set to pitch 0 still ends.
        float pitch = Math.Clamp(levels.Pitch, LowestPitch, HighestPitch);
        if (output is not null)
            Send(output, playback, levels.Volume, pitch);
        // Pitch speeds up the clock too: at pitch 2, a clip of 3 s is over in 1.5 s.
        if (!playback.IsPaused)
            playback.Seconds += seconds * pitch;
        if (score.Loops || playback.Seconds < score.Length)
            return;

        // The voice may be a little behind the clock, and ends by itself.
        playback.Voice = 0;
        End(playback, SoundNoticeKind.Finished);
    }

    private static void Deliver((Action<SoundNotice> Receiver, SoundNotice Notice) due)
    {
        try
        {
            due.Receiver(due.Notice);
        }
        catch (Exception fault)
        {
            Log.Error($"At the end of the sound '{due.Notice.EventName}': {fault}");
        }
    }

    private void SendMix(Synthesiser synthesiser)
    {
        for (int bus = 0; bus < MixerSnapshot.BusCount; bus++)
            synthesiser.SetMuffle((SoundBus)bus, Mixer.Current.Muffle[bus]);

        ReverbFilter? filter = Listener.IsLive() ? Listener.GetComponent<ReverbFilter>() : null;
        synthesiser.SetRoom(filter is { Enabled: true } ? filter.Preset : ReverbPreset.Off, Mixer.Current.Echo);
    }

    private void Send(Synthesiser synthesiser, Playback playback, float volume, float pitch)
    {
        SoundClip clip = playback.Clip;
        Vector2 ears = Hear(playback) * Math.Max(0, volume) * clip.Volume * Mixer.Current.Volume[(int)clip.Bus];
        var mix = new VoiceMix(ears, pitch, playback.IsPaused);
        // A voice starts at the playback's own time, so a synthesiser connected late joins sounds
        // midway.
        if (playback.Voice == 0)
            synthesiser.Start(playback.Voice = ++lastVoice, clip, playback.Seconds, playback.FadeIn, mix);
        else if (mix != playback.LastMix)
            synthesiser.Adjust(playback.Voice, mix);
        playback.LastMix = mix;
    }

    /// <summary>The gain at the left and the right ear. Depth is ignored: the world is flat.</summary>
    private Vector2 Hear(Playback playback)
    {
        if (playback.Emitter is null || playback.Clip.Reach <= 0 || !Listener.IsLive())
            return Vector2.One;

        Vector3 listener = Listener.Transform.Position;
        if (playback.Emitter.IsLive())
            playback.Place = playback.Path.IsLive()
                ? playback.Path.NearestTo(listener)
                : playback.Emitter.Transform.Position;

        Vector2 offset = (playback.Place - listener).AsVector2();
        if (!float.IsFinite(offset.X + offset.Y))
            return Vector2.Zero;

        // Full volume up to a fifth of Reach, then down to nothing at Reach. With a Reach of 10, a
        // distance of 2 gives 1, and 6 gives 0.4 / 0.8 = 0.5, which is squared to 0.25.
        float nearness = Math.Clamp((1 - offset.Length() / playback.Clip.Reach) / (1 - FullVolumeShare), 0, 1);
        return nearness * nearness * Tone.PanGains(WidestPan * Math.Clamp(offset.X / WidestPanDistance, -1, 1));
    }

    private void Silence(Playback playback, float fade)
    {
        if (playback.Voice != 0)
            output?.Stop(playback.Voice, fade);
        playback.Voice = 0;
    }
}
