using System.Text.RegularExpressions;

namespace Quorvel.Segment;

/// <summary>
/// `segment [table.csv]... [--check]`: marks where a Chinese or Japanese line may end, with U+200B between words and
/// phrases, so that the game never cuts a word in two and needs no dictionary of its own. Run it after changing a
/// Chinese or Japanese text; with --check it changes nothing and names the rows that are not marked as it would.
/// </summary>
internal static class Program
{
    private const string DefaultTable = "content/text/LocalisedText/ZovText.csv";
    private static readonly Regex Cells = new(LanguageTableLayout.Cells);

    private static int Main(string[] arguments)
    {
        bool check = arguments.Contains("--check");
        string[] tables = [.. arguments.Where(word => word != "--check")];
        int wrong = 0;
        foreach (string path in tables.Length == 0 ? [DefaultTable] : tables)
            wrong += Segment(path, check);
        Console.WriteLine(check ? $"{wrong} text(s) not marked." : $"{wrong} text(s) marked afresh.");
        return check && wrong > 0 ? 1 : 0;
    }

    private static int Segment(string path, bool check)
    {
        string[] lines = File.ReadAllText(path).Split('\n');
        string[] header = Cells.Split(lines[0]);
        var glossary = Glossary.Read(Glossary.DefaultPath);
        var segmenters = new Dictionary<int, Phrases>();
        foreach (var (column, name) in header.Index())
            if (
                Phrases.For(
                    name,
                    [
                        .. glossary
                            .Terms.Where(term => term.ByLanguage.ContainsKey(name))
                            .SelectMany(term => term.ByLanguage[name].Used),
                        .. KnownWords.For(name),
                    ]
                ) is
                { } phrases
            )
                segmenters[column] = phrases;

        int changed = 0;
        for (int row = 1; row < lines.Length; row++)
        {
            string[] cells = Cells.Split(lines[row]);
            foreach (var (column, phrases) in segmenters.Where(pair => pair.Key < cells.Length))
            {
                string marked = phrases.Mark(cells[column]);
                if (marked == cells[column])
                    continue;
                changed++;
                if (check)
                    Console.WriteLine(
                        $"{path}:{row + 1}: '{cells[0]}' ({header[column]}) is not marked for line breaks"
                    );
                cells[column] = marked;
            }
            lines[row] = string.Join(',', cells);
        }
        if (!check && changed > 0)
            File.WriteAllText(path, string.Join('\n', lines));
        return changed;
    }
}

/// <summary>The cell expression of the language table: a comma outside double quotes.</summary>
internal static class LanguageTableLayout
{
    public const string Cells = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
}
