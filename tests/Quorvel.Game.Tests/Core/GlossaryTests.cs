/*
 * Compares the game's text table with the glossary's spellings, language by language, and checks
 * the spacing of French punctuation. The table is read once into `All`, with its special spaces
 * evened out, and the two glossary tests query that. The French test goes back to the raw cells,
 * because the spaces are what it looks at. Each query yields one message per fault, and a test
 * fails with all of them joined.
 */
using Quorvel.Segment;

namespace Quorvel.Game.Tests;

/// <summary>Holds every text of every language to docs/glossary.md. A failure names the row, the term and the fix.</summary>
public sealed class GlossaryTests
{
    /// <summary>
    /// The folder that holds both `content` and `docs`. Static fields are set in the order they are
    /// written, so this must stay above `Terms` and `All`, which read files under it.
    /// </summary>
    private static readonly string Root = Path.GetDirectoryName(ContentFiles.FindFolder())!;
    private static readonly Glossary Terms = Glossary.Read(Path.Combine(Root, Glossary.DefaultPath));
    private const string TablePath = "content/text/LocalisedText/ZovText.csv";
    private static readonly Text[] All = [.. ReadTexts()];

    [Fact]
    public void NoTextUsesAStruckSpelling()
    {
        // Accepted spellings are blanked out before struck ones are sought, so a struck word
        // inside an accepted phrase is no fault. With "colour wheel" accepted and "wheel" struck,
        // "the colour wheel" passes but "the wheel" fails. A space is put in rather than nothing,
        // so that the words on either side do not join into a new match.
        var faults =
            from text in Texts()
            from term in Terms.Terms
            where term.ByLanguage.ContainsKey(text.Language)
            let spellings = term.ByLanguage[text.Language]
            let rest = spellings.Used.Aggregate(text.Words, (left, used) => Replace(left, used, text.Language, " "))
            from struck in spellings.Struck
            where Contains(rest, struck, text.Language)
            select $"{text.Where} writes '{struck}' for {term.Name}; the glossary has '{string.Join("' or '", spellings.Used)}'";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void TheTextsThatNameATermUseIt()
    {
        string[] languages = [.. Texts().Select(text => text.Language).Distinct()];
        // A text belongs to a term when its row id equals the term's id. `missing` is tested first
        // in the last condition, which keeps the lookup after it from failing on a language the
        // glossary lacks. Any one of the accepted spellings is enough.
        var faults =
            from term in Terms.Terms
            from language in languages
            let missing = !term.ByLanguage.TryGetValue(language, out var spellings) || spellings.Used.Length == 0
            from text in Texts().Where(text => text.Id == term.Id && text.Language == language)
            where missing || !term.ByLanguage[language].Used.Any(used => Contains(text.Words, used, language))
            select missing
                ? $"docs/glossary.md:{term.Line}: {term.Name} has no {language} spelling"
                : $"{text.Where} does not use '{string.Join("' or '", term.ByLanguage[language].Used)}' for {term.Name}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>French sets ! ? : ; and the inside of « » apart by a narrow no-break space, never a plain one.</summary>
    [Fact]
    public void FrenchPunctuationStandsBehindANarrowSpace()
    {
        // Must read `Raw()`: in `Texts()` the narrow space has become a plain one, and correct
        // French would fail.
        var faults =
            from row in Raw()
            where row.Language == "french"
            where PlainSpaceBeforeMark.IsMatch(row.Words)
            select $"{row.Where}: a plain space before ! ? : ; or around « »; use U+202F";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// Matches a plain or no-break space before a mark, or just after «. U+202F is in neither set,
    /// so "Quoi ?" is caught only when its space is one of those two.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex PlainSpaceBeforeMark = new(
        "[ \u00A0][!?:;»]|«[ \u00A0]"
    );

    private sealed record Text(string Where, string Id, string Language, string Words);

    /// <summary>Each row's texts, without line-break marks, with every kind of space made a plain one.</summary>
    private static IEnumerable<Text> Texts() => All;

    private static IEnumerable<Text> ReadTexts() =>
        Raw()
            .Select(text =>
                text with
                {
                    Words = text.Words.Replace("\u200B", "").Replace('\u202F', ' ').Replace('\u00A0', ' '),
                }
            );

    private static IEnumerable<Text> Raw()
    {
        string[] rows = File.ReadAllLines(Path.Combine(Root, TablePath));
        string[] header = TableRow.SplitCells(rows[0]);
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            string[] cells = TableRow.SplitCells(row);
            // Column 0 is the row's id. Stopping at the shorter of the two lengths leaves out
            // cells without a language heading and copes with rows that end early.
            for (int column = 1; column < Math.Min(cells.Length, header.Length); column++)
                yield return new Text(
                    $"{TablePath}:{index + 1} '{cells[0]}' ({header[column]})",
                    cells[0],
                    header[column],
                    cells[column]
                );
        }
    }

    /// <summary>
    /// Letter case is ignored except in Chinese and Japanese. `Contains` and `Replace` both go
    /// through here, so what one finds the other also removes.
    /// </summary>
    private static StringComparison Comparison(string language) =>
        language is "chinese" or "japanese" ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private static bool Contains(string text, string spelling, string language) =>
        text.Contains(spelling, Comparison(language));

    private static string Replace(string text, string spelling, string language, string with) =>
        text.Replace(spelling, with, Comparison(language));
}
