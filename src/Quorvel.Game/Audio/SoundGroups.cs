namespace Quorvel.Game;

/// <summary>The groups of content/sound/Mixer.yaml: what is posted to one reaches all of its sounds.</summary>
public static class SoundGroups
{
    [SoundEvent]
    public const string Music = "MasterMusic";

    [SoundEvent]
    public const string Sounds = "MasterSFX";

    [SoundEvent]
    public const string World = "SFXEffects";

    [SoundEvent]
    public const string Timescale = "Timescale";

    [SoundEvent]
    public const string Narration = "VO";
}
