/*
 * Read first picks the timbres, from the instrument under 'use' or from the layer itself, and that
 * step also checks the keys. ReadPhrase then makes a note for each pitch and timbre, and Repeat
 * copies the phrase, moved in time, gain, pitch and pan. The random sequence is shared with the
 * recipe's other layers, so the order and number of draws shape all that follows.
 */
namespace Quorvel.Engine;

/// <summary>Turns one layer of a recipe into notes: a single one, a short run, or many scattered repeats.</summary>
internal sealed class LayerReader(DataNode data, Instruments instruments, float loop, Random chance)
{
    private const float UsualLength = 0.3f;
    private const float UsualStep = 0.1f;
    private const int MostRepeats = 1000;
    private const float ScatteredGain = 0.45f;

    private static readonly string[] Keys =
    [
        "pitch",
        "notes",
        "at",
        "length",
        "gain",
        "pan",
        "glide",
        "times",
        "every",
        "gap",
        "fall",
        "scatter",
        "spread",
        "wide",
    ];

    /// <summary>
    /// Spaces the notes of a run, and also the repeats when no 'gap' is given.
    /// </summary>
    private readonly float step = data.Positive("every", UsualStep);

    public List<Note> Read()
    {
        Timbre[] timbres = ReadTimbres();
        List<Note> phrase = ReadPhrase(timbres);
        int times = data["times"]?.AsInt() ?? 1;
        if (times is < 1 or > MostRepeats)
            throw data.Error($"'times' must be from 1 to {MostRepeats}");

        return [.. Enumerable.Range(0, times).SelectMany(index => Repeat(phrase, index))];
    }

    /// <summary>
    /// With 'use' the timbre keys are refused, so a recipe cannot alter a named instrument, only
    /// how its notes are played.
    /// </summary>
    private Timbre[] ReadTimbres() =>
        data["use"] is null
            ? [Instruments.ReadTimbre(data.AllowOnly([.. Keys, .. Instruments.TimbreKeys]))]
            : instruments[data.AllowOnly([.. Keys, "use"]).Require("use")];

    /// <summary>
    /// Two pitches on an instrument of three timbres make six notes. They share one length, which
    /// by default comes from the first timbre alone. Without 'notes' or 'pitch' the frequency is 1.
    /// </summary>
    private List<Note> ReadPhrase(Timbre[] timbres)
    {
        List<(float Start, float Frequency)> pitches =
            data["notes"]?.Parsed(ReadRun) ?? [(0, data["pitch"]?.AsFrequency() ?? 1)];
        float length = data.Positive("length", LengthOf(timbres[0]));
        var shared = new Note(
            timbres[0],
            0,
            length,
            0,
            data.Positive("gain", 1),
            data.Number("pan", 0),
            data.Number("glide", 0)
        );
        return
        [
            .. pitches.SelectMany(
                _ => timbres,
                (pitch, timbre) => shared with { Timbre = timbre, Start = pitch.Start, Frequency = pitch.Frequency }
            ),
        ];
    }

    /// <summary>
    /// The line is laid as one bar, so starts are fractions of the whole run. Eight words at a step
    /// of 0.1 last 0.8 seconds, and a cell at 0.5 starts at 0.4.
    /// </summary>
    private List<(float Start, float Frequency)> ReadRun(string line)
    {
        float seconds = Notation.Words(line).Length * step;
        return
        [
            .. Notation
                .Lay([line], 0, 1)
                .Select(cell => (cell.Start * seconds, Pitches.Frequency(Pitches.Key(cell.Symbol)))),
        ];
    }

    /// <summary>A layer of its own that decays rings out; in a loop, one that does not is a drone.</summary>
    private float LengthOf(Timbre timbre) =>
        data["use"] is not null ? UsualLength
        : timbre.Decay > 0 ? timbre.Attack + timbre.Decay * Timbre.DecaysToSilence
        : loop > 0 ? float.PositiveInfinity
        : UsualLength;

    /// <summary>
    /// With 'at' 1, 'gap' 0.2 and 'fall' 0.5, index 3 starts at 1.6 with a gain of 0.125, and index
    /// 0 keeps its full gain. The gain draws a number only when there is scatter, so turning
    /// scatter on also shifts every later draw.
    /// </summary>
    private IEnumerable<Note> Repeat(List<Note> phrase, int index)
    {
        float scatter = data.Positive("scatter", 0);
        float start = data.Positive("at", 0) + index * data.Positive("gap", step) + chance.Between(0, scatter);
        float gain = MathF.Pow(data.Share("fall", 1), index) * (scatter > 0 ? chance.Between(ScatteredGain, 1) : 1);
        // Drawn once for each repeat, so the notes of a phrase keep their intervals.
        float shift = Pitches.Ratio(chance.Within(data.Number("spread", 0)));
        float pan = chance.Within(data.Share("wide", 0));
        return phrase.Select(note =>
            note with
            {
                Start = start + note.Start,
                Gain = note.Gain * gain,
                Frequency = note.Frequency * shift,
                Pan = note.Pan + pan,
            }
        );
    }
}
