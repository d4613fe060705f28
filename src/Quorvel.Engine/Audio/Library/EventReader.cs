/*
 * Builds clips, groups and the narrator from data nodes. ReadRecipe lets a LayerReader turn each
 * layer into notes and makes a score of them, while ReadNarrator looks its syllables up among the
 * instruments. Both leave the settings they share to ReadSettings. Unknown keys are checked before
 * the values are read.
 */
namespace Quorvel.Engine;

/// <summary>Reads the definitions in sound/events and sound/Mixer.yaml.</summary>
internal static class EventReader
{
    private const float EffectReach = 18;
    private const float EffectFade = 0.05f;
    private const float AmbienceFade = 1.5f;

    /// <summary>
    /// Must match the keys that ReadSettings reads: a setting added there is refused until it is
    /// listed here.
    /// </summary>
    private static readonly string[] SettingKeys = ["bus", "volume", "stacks", "vary", "reach", "fade", "hall"];

    public static SoundClip ReadRecipe(string name, DataNode data, Instruments instruments)
    {
        data.AllowOnly([.. SettingKeys, "loop", "layers"]);
        float loop = data.Positive("loop", 0);
        // One sequence serves all layers in turn, so a layer added or moved changes the chance of
        // those after it.
        Random chance = Dice.For(name);
        List<Note> notes =
        [
            .. data.Require("layers")
                .Items.SelectMany(layer => new LayerReader(layer, instruments, loop, chance).Read()),
        ];
        if (notes.Count == 0)
            throw data.Error($"the sound '{name}' is silent");

        return ReadSettings(name, data, loop > 0 ? Score.Looped(notes, loop) : Score.Once(notes));
    }

    /// <summary>
    /// A group has no score, only the buses it covers.
    /// </summary>
    public static SoundClip ReadGroup(string name, DataNode data) =>
        new(name)
        {
            GroupedBuses =
            [
                .. data.AllowOnly("buses", "decibels").Require("buses").Items.Select(bus => bus.AsEnum<SoundBus>()),
            ],
            ReadsDecibels = data["decibels"]?.AsBool() ?? false,
        };

    public static Narrator ReadNarrator(DataNode data, Instruments instruments)
    {
        data.AllowOnly([.. SettingKeys, "pitch", "syllables"]);
        Timbre[][] syllables = [.. data.Require("syllables").Items.Select(name => instruments[name])];
        return syllables.Length > 0
            ? new Narrator(ReadSettings("", data, Score.Silence), data.Require("pitch").AsFrequency(), syllables)
            : throw data.Error("the narrator needs a syllable");
    }

    /// <summary>
    /// Defaults hang on the bus: effects reach 18 and fade in 0.05, ambience reaches 0 and fades in
    /// 1.5. Looping scores, music and narration never stack, even where 'stacks' is true.
    /// </summary>
    private static SoundClip ReadSettings(string name, DataNode data, Score score)
    {
        SoundBus bus = data["bus"]?.AsEnum<SoundBus>() ?? SoundBus.Effects;
        return new SoundClip(name)
        {
            Score = score,
            Bus = bus,
            Volume = data.Positive("volume", 1),
            Stacks =
                !score.Loops && bus is not (SoundBus.Music or SoundBus.Narration) && (data["stacks"]?.AsBool() ?? true),
            Vary = data.Positive("vary", 0),
            Reach = data.Number("reach", bus == SoundBus.Effects ? EffectReach : 0),
            Fade = data.Positive("fade", bus == SoundBus.Ambience ? AmbienceFade : EffectFade),
            Hall = data.Share("hall", 0),
        };
    }
}
