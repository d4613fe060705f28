using System.Globalization;

namespace Quorvel.Game;

/// <summary>Reads the timing table: for each narration, the seconds of its lines, in a column for each language.</summary>
public static class SubtitleTable
{
    public const string Folder = "Subtitles/";

    /// <summary>A language that the header lacks gets the first one's timings.</summary>
    /// <exception cref="ContentException">A language or a narration is there twice.</exception>
    public static Dictionary<string, float[]> Read(TextAsset table, string language)
    {
        var rows = TableRow.Read(table);
        int column = LanguageTable.ReadLanguages(rows[0]).GetValueOrDefault(language, LanguageTable.FirstLanguage);
        Dictionary<string, float[]> sequences = [];
        foreach (var row in LanguageTable.Entries(rows))
        {
            float[] seconds = [.. ReadSeconds(row[column])];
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
