/*
 * Gathers the sound event paths that menu code passes to Audio.Play, so callers share one
 * spelling; a path must match the event it names, or the call asks for a different sound.
 */
namespace Quorvel.Game;

internal static class MenuSounds
{
    [SoundEvent]
    public const string Select = "UI/Menu/SelectMenuItem";

    [SoundEvent]
    public const string Back = "UI/Menu/GoBackInMenu";

    [SoundEvent]
    public const string Pause = "UI/Menu/Pause";

    [SoundEvent]
    public const string Unpause = "UI/Menu/Unpause";

    [SoundEvent]
    public const string HoverOn = "UI/Menu/HoverOn";

    [SoundEvent]
    public const string HoverOff = "UI/Menu/HoverOff";

    [SoundEvent]
    public const string Check = "UI/Menu/CheckBox";

    [SoundEvent]
    public const string Uncheck = "UI/Menu/UncheckBox";

    [SoundEvent]
    public const string Start = "UI/Menu/SplashScreenStart";
}
