/*
 * Read goes through the file line by line, takes the column names from the heading row, and turns
 * each later table row of the same width into a Term. Parse splits one language's cell into
 * spellings in use and struck ones.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Segment;

/// <summary>The terms table of docs/glossary.md: for each term, its spellings and its struck ones in each language.</summary>
public sealed partial class Glossary
{
    public const string DefaultPath = "docs/glossary.md";
    private const int FirstLanguageColumn = 2;

    public sealed record Term(string Name, string Id, int Line, Dictionary<string, Spellings> ByLanguage);

    public sealed record Spellings(string[] Used, string[] Struck);

    public List<Term> Terms { get; } = [];

    public static Glossary Read(string path)
    {
        var glossary = new Glossary();
        string[]? header = null;
        foreach (var (index, line) in File.ReadAllLines(path).Index())
        {
            // The outer bars go first, or the split would give an empty cell at both ends.
            string[] cells = [.. line.Trim().Trim('|').Split('|').Select(cell => cell.Trim())];
            if (!line.StartsWith('|') || cells.All(cell => cell.Trim('-', ':') == ""))
                continue;
            // Rows before the first heading are passed over, and a later heading replaces the
            // columns for the rows below it.
            if (cells is ["term", "id", ..])
                header = cells;
            else if (header is not null && cells.Length == header.Length)
                glossary.Terms.Add(
                    new Term(
                        cells[0],
                        cells[1],
                        index + 1,
                        header[FirstLanguageColumn..]
                            .Index()
                            .ToDictionary(pair => pair.Item, pair => Parse(cells[FirstLanguageColumn + pair.Index]))
                    )
                );
        }
        return glossary;
    }

    private static Spellings Parse(string cell)
    {
        // For "~~old~~ new (m) / other", Struck is "old" and Used is "new" and "other". Struck
        // text must go before the split, or it would count as used.
        string[] struck = [.. Struck().Matches(cell).Select(match => match.Groups[1].Value.Trim())];
        string used = Gender().Replace(Struck().Replace(cell, ""), "");
        return new Spellings([.. used.Split(" / ").Select(part => part.Trim()).Where(part => part != "")], struck);
    }

    /// <summary>
    /// The shortest match keeps two struck spellings in one cell apart.
    /// </summary>
    [GeneratedRegex("~~(.+?)~~")]
    private static partial Regex Struck();

    [GeneratedRegex(@"\s*\((m|f|n)\)")]
    private static partial Regex Gender();
}
