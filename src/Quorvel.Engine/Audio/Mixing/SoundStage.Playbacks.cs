/*
 * Takes playbacks from the pool, finds them, and puts them back when they end. Begin resolves
 * switches, makes room and adds at the end of the list, which is what lets MakeRoom and FirstOf
 * take the first match as the oldest. It starts no voice itself: Send does that on the next tick.
 * End queues the notice and leaves the rest to Remove.
 */
namespace Quorvel.Engine;

// How playbacks begin, are found and end. They are pooled, and listed oldest first.
public sealed partial class SoundStage
{
    private const float VolumeVariation = 0.2f;

    private Playback? Begin(SoundClip posted, SceneObject? emitter)
    {
        if (Choose(posted, emitter) is not { } clip || !MakeRoom(clip))
            return null;

        Playback playback = spare.TryPop(out var used) ? used : new Playback();
        // A used playback still carries old values. Each field must be set here, cleared by Remove
        // or, like LastMix, written when the voice starts; a new field needs the same care.
        playback.Event = posted;
        playback.Clip = clip;
        playback.Emitter = emitter;
        playback.Path = emitter?.GetComponent<AudioPath>();
        playback.Place = emitter?.Transform.Position ?? Vector3.Zero;
        playback.Seconds = 0;
        playback.IsPaused = false;
        playback.Levels = Levels.Unchanged;
        playback.Variation = Vary(clip);
        playback.FadeIn = clip.Score.Loops ? clip.Fade : 0;
        playing.Add(playback);
        return playback;
    }

    /// <summary>
    /// A Vary of 2 gives a volume between 0.8 and 1 and a pitch up to 2 semitones either way.
    /// </summary>
    private Levels Vary(SoundClip clip) =>
        clip.Vary > 0
            ? new Levels(
                1 - VolumeVariation * variation.NextSingle(),
                Pitches.Ratio(clip.Vary * (2 * variation.NextSingle() - 1))
            )
            : Levels.Unchanged;

    /// <summary>On a full stage the oldest effect gives way: a one-shot to anything, a loop to anything but an effect.</summary>
    private bool MakeRoom(SoundClip newcomer)
    {
        if (playing.Count < MostPlaybacks)
            return true;

        Playback? victim = playing.Find(static p => p.Clip is { Bus: SoundBus.Effects, Score.Loops: false });
        if (victim is null && newcomer.Bus != SoundBus.Effects)
            victim = playing.Find(static p => p.Clip.Bus == SoundBus.Effects);
        if (victim is not null)
            End(victim, SoundNoticeKind.Stopped);
        return victim is not null;
    }

    private Playback? FirstOf(SoundClip posted, SceneObject? emitter, out int count)
    {
        Playback? first = null;
        count = 0;
        foreach (Playback playback in playing)
        {
            // Comparing names also matches a narration that was defined again while its earlier
            // clip still plays. What an AudioSource plays is left out, so events do not count or
            // control it through here.
            if (playback.Event.Name != posted.Name || playback.Emitter != emitter || playback.Source is not null)
                continue;

            first ??= playback;
            count++;
        }

        return first;
    }

    private Playback? PlaybackOf(AudioSource source)
    {
        foreach (Playback playback in playing)
        {
            if (playback.Source == source)
                return playback;
        }

        return null;
    }

    private void Restart(Playback playback, double seconds, float crossfade)
    {
        Silence(playback, crossfade);
        playback.Seconds = seconds;
        // Silence has set Voice to 0, so the next Send starts a new voice at the new time while
        // the old one fades.
        playback.FadeIn = StopSeconds;
    }

    private void End(Playback playback, SoundNoticeKind kind)
    {
        // Must come before Remove, which clears OnEnd.
        Notify(playback.OnEnd, kind, playback.Event.Name);
        Remove(playback, playback.Clip.Fade);
    }

    private void Remove(Playback playback, float fade)
    {
        Silence(playback, fade);
        playing.Remove(playback);
        (playback.Emitter, playback.Source, playback.Path, playback.OnEnd) = (null, null, null, null);
        spare.Push(playback);
    }

    private void Notify(Action<SoundNotice>? receiver, SoundNoticeKind kind, string eventName)
    {
        if (receiver is not null)
            notices.Enqueue((receiver, new SoundNotice(kind, eventName)));
    }
}
