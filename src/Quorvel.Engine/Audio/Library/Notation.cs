namespace Quorvel.Engine;

/// <summary>
/// Reads a line of music such as "E5 - G4 A4 | D5 . . .". The symbols of a bar share it equally; a dash holds the
/// last one and a dot is a rest.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Words(string text) => text.Split(' ', Tidy);

    public static string[] Bars(string line) =>
        line.Split(['|', '\n'], Tidy) is { Length: > 0 } bars
            ? bars
            : throw new FormatException("the line has no bars");

    /// <summary>Repeats the line's bars from bar <paramref name="first"/> (counted from 0) for <paramref name="count"/> bars.</summary>
    public static List<Cell> Lay(string[] bars, int first, int count)
    {
        List<Cell> cells = [];
        for (int bar = 0; bar < count; bar++)
        {
            string[] symbols = Words(bars[bar % bars.Length]);
            float slot = 1f / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] != "-")
                    cells.Add(new Cell(symbols[i], first + bar + i * slot, slot));
                else if (cells.Count > 0)
                    cells[^1] = cells[^1] with { Length = cells[^1].Length + slot };
            }
        }

        cells.RemoveAll(cell => cell.Symbol == ".");
        return cells;
    }

    /// <summary>Reads "5-12 21-28" as first bars (counted from 0) and counts.</summary>
    public static IEnumerable<(int First, int Count)> Ranges(string text, int barCount) =>
        Words(text)
            .Select(range =>
                range.Split('-') is [var from, var to]
                && int.TryParse(from, out int first)
                && int.TryParse(to, out int last)
                && first >= 1
                && first <= last
                && last <= barCount
                    ? (first - 1, last - first + 1)
                    : throw new FormatException($"'{range}' is not a range of bars within 1-{barCount}")
            );
}
