namespace Quorvel.Engine;

/// <summary>
/// Named sound events. An event posted on an emitter is heard from there, and its loops end with it; one posted on
/// none is heard everywhere. An empty name does nothing; an unknown one is logged once.
/// </summary>
public static class Audio
{
    private static SoundStage Stage => Runtime.Current.Sound;

    /// <summary>Where the world is heard from. With none, emitters have neither distance nor direction.</summary>
    public static AudioListener? Listener
    {
        get => Stage.Listener;
        set => Stage.Listener = value;
    }

    /// <summary>Starts an event. One that does not stack and already plays on the emitter only takes the new callback.</summary>
    public static void Play(string? eventName, SceneObject? emitter = null, Action<SoundNotice>? onEnd = null) =>
        Stage.Play(eventName, emitter, onEnd);

    public static void Stop(string? eventName, SceneObject? emitter = null) =>
        Post(eventName, SoundAction.Stop, emitter);

    public static void Pause(string? eventName, SceneObject? emitter = null) =>
        Post(eventName, SoundAction.Pause, emitter);

    public static void Unpause(string? eventName, SceneObject? emitter = null) =>
        Post(eventName, SoundAction.Unpause, emitter);

    /// <summary>Stops an event, or a whole group, on every emitter.</summary>
    public static void StopAll(string? eventName) => Post(eventName, SoundAction.StopAll);

    /// <summary>Lets an event, or a whole group, die away. No notice is sent.</summary>
    public static void FadeOut(string? eventName, SceneObject? emitter = null) =>
        Post(eventName, SoundAction.FadeOut, emitter);

    /// <summary>Chooses what a switch event plays. With no emitter it holds for all that have no choice of their own.</summary>
    public static void SetSwitch(string? eventName, string value, SceneObject? emitter = null) =>
        Stage.SetSwitch(eventName, value, emitter);

    /// <summary>Moves a playing event to this many seconds from its start.</summary>
    public static void SetTime(string? eventName, float seconds, SceneObject? emitter = null) =>
        Stage.SetTime(eventName, seconds, emitter);

    /// <summary>Sets a parameter of what an event is playing on the emitter; with no emitter, or for a group, of all it ever plays.</summary>
    public static void SetParameter(
        string? eventName,
        SoundParameter parameter,
        float value,
        SceneObject? emitter = null
    ) => Stage.SetParameter(eventName, parameter, value, emitter);

    /// <summary>Posts an action that content chose. The argument is the switch value or the time.</summary>
    public static void Post(
        string? eventName,
        SoundAction action,
        SceneObject? emitter = null,
        string? argument = null
    ) => Stage.Post(eventName, action, emitter, argument);

    /// <summary>How far into the event its first playback on the emitter has come, in seconds; null when none plays.</summary>
    public static float? PositionOf(string? eventName, SceneObject? emitter = null) =>
        Stage.PositionOf(eventName, emitter);

    /// <summary>Whether the event is playing or paused on the emitter.</summary>
    public static bool IsActive(string? eventName, SceneObject? emitter = null) => Stage.IsActive(eventName, emitter);

    /// <summary>Makes <paramref name="eventName"/> a narration: the wordless voice speaks one phrase for each line.</summary>
    public static void DefineNarration(string eventName, IReadOnlyList<float> lineSeconds) =>
        Stage.DefineNarration(eventName, lineSeconds);
}
