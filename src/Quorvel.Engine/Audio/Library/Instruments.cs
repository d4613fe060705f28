/*
 * Reads every named instrument once, in the constructor, into a list of timbres that the indexer
 * then hands out. ReadLayer adds gain, pan and glide to what ReadTimbre reads. LayerReader calls
 * ReadTimbre directly for a timbre written inside a recipe, and puts those three on the note
 * instead.
 */
namespace Quorvel.Engine;

/// <summary>The named instruments, and the reader of the timbres that they and recipes are made of.</summary>
internal sealed class Instruments
{
    /// <summary>
    /// Gain, pan and glide are left out because LayerReader has them among its own keys and joins
    /// both lists.
    /// </summary>
    public static readonly string[] TimbreKeys =
    [
        "wave",
        "harmonics",
        "ratio",
        "detune",
        "modulation",
        "attack",
        "decay",
        "sustain",
        "release",
        "lowpass",
        "highpass",
        "bandpass",
        "bright",
        "resonance",
        "sweep",
        "vibrato",
        "tremolo",
        "wobble",
    ];

    // Short enough to sound instant, long enough not to click.
    private const float QuickAttack = 0.003f;
    private const float QuickRelease = 0.03f;

    private readonly Dictionary<string, Timbre[]> named = [];

    /// <summary>
    /// A null file leaves the set empty, so any lookup throws.
    /// </summary>
    public Instruments(DataNode? file)
    {
        foreach (var (name, layers) in file?.Entries ?? [])
            named[name.Text] = [.. layers.Items.Select(ReadLayer)];
    }

    private enum Shape
    {
        Sine,
        Triangle,
        Square,
        Saw,
        /// <summary>
        /// Has no wave table: ReadWave returns null for it, and ReadTimbre tests for that null.
        /// </summary>
        Noise,
    }

    /// <summary>
    /// The error is raised on the node that asked, so it concerns the place of use and not the
    /// instrument file.
    /// </summary>
    public Timbre[] this[DataNode name] =>
        named.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no instrument '{name.Text}'");

    /// <summary>
    /// The cutoff follows the pitch for noise, or where 'bright' is given; a wave with a plain
    /// 'lowpass' keeps a fixed one. Detune is in hundredths of what Pitches.Ratio takes: 50 becomes
    /// 0.5.
    /// </summary>
    public static Timbre ReadTimbre(DataNode data)
    {
        float[]? wave = ReadWave(data);
        var (filter, cutoff) = ReadFilter(data);
        float decay = data.Positive("decay", 0);
        return new Timbre
        {
            Wave = wave,
            Ratio = data.Positive("ratio", 1) * Pitches.Ratio(data.Number("detune", 0) / 100),
            Modulation = ReadModulation(data["modulation"]),
            Attack = data.Positive("attack", QuickAttack),
            Decay = decay,
            Sustain = data.Share("sustain", 0),
            Release = data.Positive("release", QuickRelease),
            Filter = filter,
            Cutoff = cutoff,
            CutoffFollowsPitch = wave is null || data["bright"] is not null,
            Resonance = data.Positive("resonance", filter == FilterKind.BandPass ? 1 : 0.707f),
            Sweep = data.Positive("sweep", 0),
            Vibrato = data["vibrato"]?.AsVector2() ?? default,
            Tremolo = data["tremolo"]?.AsVector2() ?? default,
            Wobble = data["wobble"]?.AsVector2() ?? default,
        };
    }

    private static Timbre ReadLayer(DataNode data) =>
        ReadTimbre(data.AllowOnly([.. TimbreKeys, "gain", "pan", "glide"])) with
        {
            Gain = data.Positive("gain", 1),
            Pan = data.Number("pan", 0),
            Glide = data.Number("glide", 0),
        };

    /// <summary>
    /// Harmonics win over 'wave', which is required only without them.
    /// </summary>
    private static float[]? ReadWave(DataNode data) =>
        data["harmonics"] is { } harmonics
            ? Waves.FromHarmonics(harmonics.AsFloats(1, Waves.Harmonics))
            : data.Require("wave").AsEnum<Shape>() switch
            {
                Shape.Sine => Waves.Sine,
                Shape.Triangle => Waves.Triangle,
                Shape.Square => Waves.Square,
                Shape.Saw => Waves.Saw,
                _ => null,
            };

    /// <summary>
    /// The third number is read again through AsPositive, a check the first two do not get.
    /// </summary>
    private static Vector3 ReadModulation(DataNode? data) =>
        data is null ? default : new Vector3(data.AsFloats(3, 3)) with { Z = data.Items[2].AsPositive() };

    /// <summary>
    /// A timbre has one filter at most: the first key found in this order decides, and the rest are
    /// not read.
    /// </summary>
    private static (FilterKind, Vector2) ReadFilter(DataNode data) =>
        (data["lowpass"] ?? data["bright"]) is { } low ? (FilterKind.LowPass, ReadCutoff(low))
        : data["highpass"] is { } high ? (FilterKind.HighPass, ReadCutoff(high))
        : data["bandpass"] is { } band ? (FilterKind.BandPass, ReadCutoff(band))
        : (FilterKind.None, default);

    /// <summary>
    /// A single number fills both ends, so 800 gives (800, 800) and stands still, while [800, 200]
    /// gives (800, 200).
    /// </summary>
    private static Vector2 ReadCutoff(DataNode data) =>
        data.OneOrMany is { Count: 1 or 2 } ends
            ? new Vector2(ends[0].AsPositive(), ends[^1].AsPositive())
            : throw data.Error("expected a cutoff, or [from, to]");
}
