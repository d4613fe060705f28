using System.Globalization;

namespace Quorvel.Game;

/// <summary>Reads the timing table: for each narration, the seconds of its lines, in a column for each language.</summary>
public static class SubtitleTable
{
    public const string Folder = "Subtitles/";

    /// <summary>How fast a player reads: a second for every fourteen letters, spaces and marks included.</summary>
    public const float LettersPerSecond = 14;

    /// <summary>
    /// The seconds that a line needs on screen. A Chinese or Japanese character carries a word or a syllable, and
    /// counts as two letters; a line-break mark counts as none.
    /// </summary>
    public static float ReadingSeconds(string line) =>
        line.Sum(letter =>
            letter == '\u200B' ? 0
            : letter >= 0x2E80 ? 2
            : 1
        ) / LettersPerSecond;

    /// <summary>A language that the header lacks, or a row leaves empty, gets the first one's timings.</summary>
    /// <exception cref="ContentException">A language or a narration is there twice.</exception>
    public static Dictionary<string, float[]> Read(TextAsset table, string language)
    {
        var rows = TableRow.Read(table);
        int column = LanguageTable.ReadLanguages(rows[0]).GetValueOrDefault(language, LanguageTable.FirstLanguage);
        Dictionary<string, float[]> sequences = [];
        foreach (var row in LanguageTable.Entries(rows))
        {
            // Like a text, a narration not yet timed for a language takes the first language's timings.
            float[] seconds = [.. ReadSeconds(row[column] == "" ? row[LanguageTable.FirstLanguage] : row[column])];
            if (seconds.Length > 0 && !sequences.TryAdd(row[0], seconds))
                throw new ContentException(row.Origin, $"'{row[0]}' is in the table twice");
        }

        return sequences;
    }

    private static IEnumerable<float> ReadSeconds(string cell)
    {
        foreach (string piece in cell.Trim('"').Split(','))
        {
            if (
                float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
                && float.IsFinite(seconds)
            )
                yield return seconds;
        }
    }
}
