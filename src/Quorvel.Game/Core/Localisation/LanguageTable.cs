namespace Quorvel.Game;

/// <summary>Reads the language table: a header of language names, then an id and its texts on every row.</summary>
public static class LanguageTable
{
    public const string Folder = "LocalisedText/";
    public const int FirstLanguage = 1;

    /// <summary>
    /// The languages whose texts are set in plain quotes, dashes and full stops, so that a pasted curly quote does
    /// not slip in. The others need their own marks: German closes a quotation with U+201C, Russian and French set
    /// the long dash, and Chinese and Japanese draw their ellipses and dashes full width from their own face.
    /// </summary>
    private static readonly string[] PlainTypography = ["english", "spanish"];

    public static OrderedDictionary<string, int> ReadLanguages(TableRow header)
    {
        OrderedDictionary<string, int> columns = [];
        for (int column = FirstLanguage; column < header.Cells.Length; column++)
            if (header[column] != "" && !columns.TryAdd(header[column], column))
                throw new ContentException(header.Origin, $"the language '{header[column]}' is named twice");
        return columns;
    }

    public static IEnumerable<TableRow> Entries(TableRow[] rows) => rows.Skip(1).Where(row => row[0] != "");

    /// <summary>One column's texts by id. A malformed row is reported and left out.</summary>
    public static Dictionary<string, string> ReadTexts(TableRow[] rows, int column, Action<Origin, string> report)
    {
        Dictionary<string, string> texts = [];
        foreach (var row in Entries(rows))
        {
            int used = row[column] == "" ? FirstLanguage : column;
            string cell = row[used];
            if (cell is "" or "\"")
                report(row.Origin, $"'{row[0]}' has no text");
            else if (!texts.TryAdd(row[0], Clean(cell, rows[0][used])))
                report(row.Origin, $"the id '{row[0]}' is given twice");
        }
        return texts;
    }

    public static string Clean(string cell, string language)
    {
        string text = cell is ['"', .. var inside, '"'] ? inside : cell;
        return PlainTypography.Contains(language) ? text.ConvertBadChars() : text;
    }
}
