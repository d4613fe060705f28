namespace Quorvel.Engine;

/// <summary>What posting a sound event does.</summary>
public enum SoundAction
{
    Play,
    Stop,
    Pause,
    Unpause,
    SetSwitch,
    StopAll,
    FadeOut,
    SetTime,
}
