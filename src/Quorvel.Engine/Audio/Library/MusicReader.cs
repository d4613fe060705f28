/*
 * Turns a score into one music clip, looping unless 'once' is set. Read lays out the chord line
 * first, because patterns and held chords look their harmony up in it. ReadPart then takes pitched
 * cells from ReadPitches and adds a note for each timbre of the instrument. Times are in bars
 * until ReadPart multiplies them by barSeconds. Notes pile up in a field, so a reader serves for
 * one Read. Parts draw from one random sequence in turn, so a new part changes the timing of those
 * after it.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>Reads a score of sound/music: a line of chords, and parts that play a tune, a pattern or held chords.</summary>
internal sealed class MusicReader(string name, DataNode data, Instruments instruments)
{
    private const float UsualHall = 0.4f;
    private const float CrossfadeSeconds = 1.2f;
    private const int UsualLowestKey = 48;
    private const string Unpitched = "x";

    // Players are never exactly on time, and lean on the first beat.
    private const float LatestNote = 0.012f;
    private const float LightestTouch = 0.82f;
    private const float OffbeatGain = 0.85f;

    private readonly Random chance = Dice.For(name);
    /// <summary>
    /// Four beats at a tempo of 120 make 4 * 60 / 120 = 2 seconds.
    /// </summary>
    private readonly float barSeconds = data.Require("beats").AsPositive() * 60 / data.Require("tempo").AsPositive();
    /// <summary>
    /// The number of these bars is the length of the loop, and the range of a part that names no
    /// bars.
    /// </summary>
    private readonly string[] chordBars = data.Require("chords").Parsed(Notation.Bars);
    private readonly List<Note> notes = [];
    private List<(Cell Cell, Chord Chord)> chords = [];

    public SoundClip Read()
    {
        data.AllowOnly("tempo", "beats", "volume", "hall", "once", "chords", "parts");
        chords = data.Require("chords")
            .Parsed(_ =>
                Notation.Lay(chordBars, 0, chordBars.Length).ConvertAll(cell => (cell, Chord.Parse(cell.Symbol)))
            );
        foreach (DataNode part in data.Require("parts").Items)
            ReadPart(part.AllowOnly("use", "gain", "pan", "bars", "from", "notes", "pattern", "chord"));
        if (notes.Count == 0)
            throw data.Error("the score is silent");

        return new SoundClip(name)
        {
            Score =
                data["once"]?.AsBool() == true ? Score.Once(notes) : Score.Looped(notes, chordBars.Length * barSeconds),
            Bus = SoundBus.Music,
            Volume = data.Positive("volume", 1),
            Hall = data.Share("hall", UsualHall),
            Fade = CrossfadeSeconds,
        };
    }

    private void ReadPart(DataNode part)
    {
        Timbre[] instrument = instruments[part.Require("use")];
        float gain = part.Positive("gain", 1);
        float pan = part.Number("pan", 0);
        foreach (
            var (first, count) in part["bars"]?.Parsed(text => Notation.Ranges(text, chordBars.Length).ToList())
                ?? [(0, chordBars.Length)]
        )
        foreach (var (cell, frequency) in ReadPitches(part, first, count))
        {
            // Drawn once for each pitch and before the loop over timbres, so the layers of a note
            // stay together while the notes of a chord drift apart.
            float start = cell.Start * barSeconds + chance.Between(0, LatestNote);
            // Only a cell that starts on a whole bar counts as the first beat: one at 2.5 is
            // multiplied by 0.85, one at 2 is not.
            float touch = chance.Between(LightestTouch, 1) * (float.IsInteger(cell.Start) ? 1 : OffbeatGain);
            foreach (Timbre layer in instrument)
                notes.Add(new Note(layer, start, cell.Length * barSeconds, frequency, gain * touch, pan));
        }
    }

    /// <summary>
    /// The first of 'notes', 'pattern' and 'chord' decides. A tune names its keys outright, so
    /// 'from' matters only to the other two.
    /// </summary>
    private List<(Cell Cell, float Frequency)> ReadPitches(DataNode part, int first, int count)
    {
        int lowest = part["from"]?.Parsed(Pitches.Key) ?? UsualLowestKey;
        if (part["notes"] is { } tune)
            return tune.Parsed(line =>
                Voice(Notation.Lay(Notation.Bars(line), first, count), (_, note) => FrequencyOf(note))
            );
        if (part["pattern"] is { } pattern)
            return pattern.Parsed(line =>
                Voice(
                    Notation.Lay(Notation.Bars(line), first, count),
                    (cell, degree) => Pitches.Frequency(KeyOf(cell, degree, lowest))
                )
            );

        // Folded into one octave, so that each voice moves little from chord to chord.
        var changes = chords
            .Select(chord => chord.Cell)
            .Where(cell => cell.Start >= first && cell.Start < first + count);
        // Each chord is held for its own cell. One that began before the part's first bar is left
        // out, even if it still sounds there. With a lowest key of 48, a key of 62 folds down to
        // 50.
        return part.Require("chord")
            .Parsed(degrees =>
                Voice(
                    changes.Select(cell => cell with { Symbol = degrees }),
                    (cell, degree) => Pitches.Frequency(Pitches.Fold(KeyOf(cell, degree, lowest), lowest))
                )
            );
    }

    /// <summary>
    /// A symbol such as 1+5 yields two notes on one cell. Distinct drops doubles: in held chords
    /// degrees 1 and 8 fold onto the same key and would otherwise sound twice.
    /// </summary>
    private static List<(Cell Cell, float Frequency)> Voice(
        IEnumerable<Cell> cells,
        Func<Cell, string, float> frequencyOf
    ) =>
        [
            .. cells
                .SelectMany(cell => cell.Symbol.Split('+'), (cell, symbol) => (cell, frequencyOf(cell, symbol)))
                .Distinct(),
        ];

    /// <summary>
    /// An unpitched note gets frequency 1, as does a recipe layer without a pitch.
    /// </summary>
    private static float FrequencyOf(string note) => note == Unpitched ? 1 : Pitches.Frequency(Pitches.Key(note));

    private int KeyOf(Cell cell, string degree, int lowest)
    {
        const float rounding = 0.001f;
        // Takes the last chord begun by then, which relies on the chords being in order of start.
        // The tolerance absorbs float rounding: a cell at 1.9995 still takes the chord at 2.
        int current = chords.FindLastIndex(chord => chord.Cell.Start <= cell.Start + rounding);
        return current >= 0
            ? chords[current].Chord.Key(int.Parse(degree, CultureInfo.InvariantCulture), lowest)
            : throw new FormatException("this part starts before the first chord");
    }
}
