/*
 * Audits the language table and the places that draw on it, and reports each problem at its
 * origin. Check reads the table once, takes the ids that have a text in the first language as the
 * known ones, and then looks at every row, every id in use and the texts that bypass the table.
 * Both the rows and those texts end in CheckGlyphs, which asks the fonts for each letter.
 */
namespace Quorvel.Game;

/// <summary>Proves that every text id in use exists, that every row is whole and translated, and that the fonts can draw it.</summary>
internal sealed class TextRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        if (audit.Content.Find<TextAsset>(LanguageTable.Folder + LocalizedText.DefaultFileName) is not { } table)
            return;

        var rows = TableRow.Read(table);
        var languages = LanguageTable.ReadLanguages(rows[0]);
        // The first language is the one that the others fall back on. This call also reports ids
        // given twice or without a text there; an id left out for want of a text is then unknown
        // wherever it is used.
        var texts = LanguageTable.ReadTexts(rows, LanguageTable.FirstLanguage, audit.Report);
        foreach (var row in LanguageTable.Entries(rows))
            CheckRow(audit, row, rows[0].Cells.Length, languages);
        foreach (var (origin, id) in IdsInUse(audit).Where(use => !texts.ContainsKey(use.Id)))
            audit.Report(origin, $"unknown text id '{id}'");
        foreach (var (origin, text) in UntranslatedTexts(audit))
            CheckGlyphs(audit, origin, text, language: "");
    }

    private static void CheckRow(
        ContentAudit audit,
        TableRow row,
        int width,
        IReadOnlyDictionary<string, int> languages
    )
    {
        // An unclosed quote changes where the row splits, so the cells are counted only when the
        // quotes pair up.
        if (row.Cells.Sum(cell => cell.Count('"')) % 2 != 0)
            audit.Report(row.Origin, "a double quote is not closed");
        else if (row.Cells.Length > width)
            audit.Report(row.Origin, $"'{row[0]}' has too many cells; a text with a comma goes in double quotes");

        // A row that is too short reads as empty past its end, so it is reported once for each
        // language it misses.
        foreach (var (language, column) in languages)
            if (row[column] == "")
                audit.Report(row.Origin, $"'{row[0]}' is not translated into {language}");
            else
                CheckGlyphs(audit, row.Origin, LanguageTable.Clean(row[column], language), language);
    }

    private static void CheckGlyphs(ContentAudit audit, Origin origin, string text, string language)
    {
        // Each font is asked separately, so a letter that two fonts lack is reported twice. Runes
        // keep a character made of two chars, such as U+1F600, as one code point to look up. Line
        // breaks need no glyph.
        foreach (var font in audit.Content.Names<Font>().Select(audit.Content.Load<Font>))
        foreach (
            var letter in text.EnumerateRunes()
                .Where(letter => letter.Value != '\n' && !font.Has(letter.Value, language))
        )
            audit.Report(origin, $"the fonts have no glyph for '{letter}' (U+{letter.Value:X4})");
    }

    /// <summary>
    /// A credits row with an empty role cell uses no id.
    /// </summary>
    private static IEnumerable<(Origin Origin, string Id)> IdsInUse(ContentAudit audit) =>
        [
            .. audit.NamesMarked<TextIdAttribute>().Select(name => (name.Origin, name.Text)),
            .. Credits(audit)
                .Where(row => row[CreditRoll.RoleCell] != "")
                .Select(row => (row.Origin, row[CreditRoll.RoleCell])),
        ];

    /// <summary>
    /// Inactive objects count as well, since their texts may be shown later.
    /// </summary>
    private static IEnumerable<(Origin Origin, string Text)> UntranslatedTexts(ContentAudit audit) =>
        [
            .. Credits(audit).Select(row => (row.Origin, string.Concat(row.Cells))),
            .. audit
                .Scenes.Values.SelectMany(roots => roots)
                .SelectMany(root => root.Tree(includeInactive: true))
                .Select(found => (found.Origin, found.GetComponent<ITextView>()?.Content ?? ""))
                .Where(use => use.Item2 != ""),
        ];

    /// <summary>
    /// Skips the header row of each credits table.
    /// </summary>
    private static IEnumerable<TableRow> Credits(ContentAudit audit) =>
        audit
            .Content.Names<TextAsset>()
            .Where(name => name.StartsWith(CreditRoll.Folder))
            .SelectMany(name => TableRow.Read(audit.Content.Load<TextAsset>(name)).Skip(1));
}
