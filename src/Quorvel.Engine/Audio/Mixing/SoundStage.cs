/*
 * Turns the game's requests, made by event name or by AudioSource, into changes to the list of
 * playbacks. Find resolves a name, and the rest of the class begins, ends and adjusts playbacks,
 * which the synthesiser hears of mostly on the next Tick. Receivers do not run inside these calls,
 * since notices are queued for Tick to deliver. The lists have no lock, so keep calls to one
 * thread.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>The sound of one run: what is playing, where, and for how much longer. <see cref="Audio"/> is its face.</summary>
public sealed partial class SoundStage(ContentLibrary content)
{
    public const int MostPlaybacks = 64;

    private const int DeepestStack = 4;
    private const float StopSeconds = 0.04f;
    private const float FadeOutSeconds = 0.8f;

    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private readonly Dictionary<string, SoundClip> narrations = [];
    private readonly HashSet<string> reportedUnknown = [];
    private readonly Queue<(Action<SoundNotice> Receiver, SoundNotice Notice)> notices = [];

    // Not the game's source of chance: editing a sound must not change how a run plays out.
    private readonly Random variation = new(1);

    /// <summary>How many of the <see cref="MostPlaybacks"/> are in use.</summary>
    public int Playbacks => playing.Count;

    internal AudioListener? Listener { get; set; }
    internal AudioMixer Mixer { get; } = new();

    internal void Play(string? eventName, SceneObject? emitter, Action<SoundNotice>? onEnd)
    {
        if (Find(eventName) is not { } posted)
        {
            // Whoever waits for the end of a missing sound must not wait for ever.
            Notify(onEnd, SoundNoticeKind.Finished, eventName ?? "");
            return;
        }

        Playback? oldest = FirstOf(posted, emitter, out int count);
        // A sound that does not stack is not started again. It plays on from where it is, and
        // takes the new receiver if there is one.
        if (oldest is not null && !posted.Stacks)
        {
            oldest.OnEnd = onEnd ?? oldest.OnEnd;
            return;
        }

        // A stacking event holds at most four plays on one emitter, so a fifth ends the oldest. A
        // count this high means that oldest is not null.
        if (count >= DeepestStack)
            End(oldest!, SoundNoticeKind.Stopped);
        if (Begin(posted, emitter) is { } playback)
            playback.OnEnd = onEnd;
        else
            Notify(onEnd, SoundNoticeKind.Stopped, posted.Name);
    }

    /// <summary>
    /// The actions not named here go to Control. The invariant culture makes "1.5" mean the same on
    /// every machine, and text that is not a number throws.
    /// </summary>
    internal void Post(string? eventName, SoundAction action, SceneObject? emitter, string? argument)
    {
        if (action == SoundAction.Play)
            Play(eventName, emitter, null);
        else if (action == SoundAction.SetSwitch)
            SetSwitch(eventName, argument ?? "", emitter);
        else if (action == SoundAction.SetTime)
            SetTime(eventName, float.Parse(argument ?? "0", CultureInfo.InvariantCulture), emitter);
        else if (Find(eventName) is { } posted)
            Control(posted, action, emitter);
    }

    internal bool IsActive(string? eventName, SceneObject? emitter) =>
        Find(eventName) is { } posted && FirstOf(posted, emitter, out _) is not null;

    /// <summary>
    /// Null means that nothing plays, since 0 is a real position.
    /// </summary>
    internal float? PositionOf(string? eventName, SceneObject? emitter) =>
        Find(eventName) is { } posted && FirstOf(posted, emitter, out _) is { } playback
            ? (float)playback.Seconds
            : null;

    internal void SetTime(string? eventName, float seconds, SceneObject? emitter)
    {
        if (Find(eventName) is { } posted && FirstOf(posted, emitter, out _) is { } playback)
            Restart(playback, Math.Max(0, seconds), StopSeconds);
    }

    internal void DefineNarration(string eventName, IReadOnlyList<float> lineSeconds)
    {
        // Without a narrator in the mixer file nothing is defined, and Find looks for the name in
        // the library instead.
        if (Library.Narrator is { } narrator)
            narrations[eventName] = narrator.Speak(eventName, lineSeconds);
    }

    internal void Play(AudioSource source)
    {
        // Keeps a source to one playback at a time, which PlaybackOf relies on when it returns the
        // first match.
        Stop(source);
        if (source.Clip is not null && Begin(source.Clip, source.Object) is { } playback)
            playback.Source = source;
    }

    internal void Stop(AudioSource source)
    {
        if (PlaybackOf(source) is { } playback)
            End(playback, SoundNoticeKind.Stopped);
    }

    internal bool IsPlaying(AudioSource source) => PlaybackOf(source) is not null;

    private void Control(SoundClip posted, SoundAction action, SceneObject? emitter)
    {
        // Backwards, because both Remove and End shorten the list.
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            Playback playback = playing[i];
            // A group means whatever plays on its buses, on any emitter. An event means its own
            // plays on the given emitter, where null matches only those without one; StopAll
            // widens that to all emitters.
            bool isMeant =
                posted.Covers(playback.Clip.Bus)
                || (
                    playback.Event.Name == posted.Name && (action == SoundAction.StopAll || playback.Emitter == emitter)
                );
            if (!isMeant)
                continue;

            // FadeOut takes a fixed 0.8 s, while the stopping actions use the clip's own Fade.
            if (action is SoundAction.Pause or SoundAction.Unpause)
                playback.IsPaused = action == SoundAction.Pause;
            else if (action == SoundAction.FadeOut)
                Remove(playback, FadeOutSeconds);
            else
                End(playback, SoundNoticeKind.Stopped);
        }
    }

    private SoundClip? Find(string? eventName)
    {
        // An empty name counts as no sound at all and gives no warning.
        if (string.IsNullOrEmpty(eventName))
            return null;

        // A narration hides a library sound of the same name, and finding one does not touch the
        // library, so it need not wait for the reading.
        SoundClip? clip = narrations.GetValueOrDefault(eventName) ?? Library.Find(eventName);
        if (clip is null)
            ReportUnknown($"sound event '{eventName}'");
        return clip;
    }

    private void ReportUnknown(string what)
    {
        // Add is false for a text seen before, so an unknown name asked for every tick is logged
        // once.
        if (reportedUnknown.Add(what))
            Log.Warning("Unknown " + what);
    }
}
