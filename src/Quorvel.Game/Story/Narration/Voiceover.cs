/*
 * Carries a narration through four states, in step with Subtitles. StartVoiceover clears what is
 * there and schedules Begin, which plays the cue, starts the sound and its lines, and moves to
 * Playing. Update switches between Playing and Paused with the menu. A death moves Playing to
 * Resumable and keeps the name, snapshot and time, from which OnSceneLoaded schedules Begin again.
 * Reset brings everything back to Waiting, after a stop or a natural end.
 */
namespace Quorvel.Game;

/// <summary>Plays the narration. It pauses with the menu, and after a death takes up again at the line that was cut off.</summary>
public sealed class Voiceover : Singleton<Voiceover>
{
    public enum State
    {
        Waiting,
        Playing,
        Paused,
        Resumable,
    }

    [SoundEvent]
    private const string TypewriterSound = "VO/SFX/Typewriter";
    private const string NarrationGroup = "VO";
    private const float CueTime = 0.75f;
    private const float UsualMixTime = -1;

    public State currentState;

    private string currentVoiceover = "";
    private MixerSnapshot? currentMixerSnapshot;
    private float resumeTime;
    private RunningRoutine? starting;

    protected override void Update()
    {
        if (currentState == State.Playing && MenuPanel.IsPaused)
        {
            Audio.Pause(currentVoiceover, Object);
            currentState = State.Paused;
        }
        else if (currentState == State.Paused && !MenuPanel.IsPaused)
        {
            Audio.Unpause(currentVoiceover, Object);
            currentState = State.Playing;
        }
    }

    protected override void OnSceneLoaded()
    {
        if (currentState == State.Resumable)
            Schedule(currentVoiceover, currentMixerSnapshot, resumeTime);
    }

    /// <summary>Starts a narration after its typewriter cue, in place of any other.</summary>
    public void StartVoiceover(string eventName, MixerSnapshot? snapshot, float fromSeconds)
    {
        if (currentState != State.Waiting)
        {
            StopVoiceover();
            // StopVoiceover leaves the subtitles alone. If they stayed Resumable, BeginSubtitle
            // would go on with the old narration's lines under the new voice.
            Subtitles.Instance.EndSubtitle();
        }

        Schedule(eventName, snapshot, fromSeconds);
    }

    public void StopVoiceover()
    {
        // A narration still in its cue has no name here yet, so stopping the routine is what calls
        // it off.
        starting?.Stop();
        if (currentVoiceover == "")
            return;

        Audio.Stop(currentVoiceover, Object);
        // Comes after Audio.Stop, which needs the name that Reset clears.
        Reset();
    }

    /// <summary>Fades the narration out as the player dies, to go on after the next scene load.</summary>
    public void SetToResumable()
    {
        if (currentState != State.Playing)
            return;

        Audio.FadeOut(NarrationGroup);
        currentState = State.Resumable;
        // The time is where the cut-off line starts. For lines of 2, 3 and 4 seconds cut off in
        // the third, it is 2 + 3 = 5, and the third line is heard again from its beginning.
        resumeTime = Subtitles.Instance.SetToResumable();
    }

    private void Schedule(string eventName, MixerSnapshot? snapshot, float fromSeconds)
    {
        // Keeps at most one start pending, so two narrations asked for within one cue do not both
        // play.
        starting?.Stop();
        starting = StartRoutine(Begin(eventName, snapshot, fromSeconds));
    }

    private Routine Begin(string eventName, MixerSnapshot? snapshot, float fromSeconds)
    {
        // The two waits of 0.75 put the voice 1.5 seconds after the call. The state does not
        // change until then, so a fresh narration still counts as Waiting.
        yield return Wait.Seconds(CueTime);
        Audio.Play(TypewriterSound);
        yield return Wait.Seconds(CueTime);

        currentVoiceover = eventName;
        Audio.DefineNarration(eventName, Subtitles.Instance.TimingsOf(eventName));
        Audio.Play(eventName, Object, OnVoiceoverFinish);
        // 0 for a new narration, the start of the cut-off line for a resumed one.
        Audio.SetTime(eventName, fromSeconds, Object);
        currentState = State.Playing;
        currentMixerSnapshot = snapshot;
        if (snapshot is not null && TransitionToMixerSnap.instance.IsLive())
            TransitionToMixerSnap.instance.TransitionToMixer(snapshot, UsualMixTime);
        // Subtitles keeps its own Resumable state, which decides whether this starts at the first
        // line or goes on at the cut-off one.
        Subtitles.Instance.BeginSubtitle(eventName);
    }

    private void OnVoiceoverFinish(SoundNotice notice)
    {
        // A narration that was replaced still reports its end.
        if (notice.EventName != currentVoiceover)
            return;

        Log.Info("VO Finished: " + notice.EventName);
        Reset();
    }

    private void Reset()
    {
        currentMixerSnapshot = null;
        currentState = State.Waiting;
        currentVoiceover = "";
        // Goes back to the mixer's own target snapshot, whether or not this narration had changed
        // it.
        if (TransitionToMixerSnap.instance is { } mixer && mixer.IsLive())
            mixer.TransitionToMixer(mixer.targetSnapshot, UsualMixTime);
        Audio.Stop(TypewriterSound);
    }
}
