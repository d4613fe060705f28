using System.Text.RegularExpressions;

namespace Quorvel.Game;

/// <summary>One row of a comma-separated table, with its cells as they stand.</summary>
public sealed partial record TableRow(Origin Origin, string[] Cells)
{
    [GeneratedRegex(LocalizedText.LINE_SPLIT_RE)]
    private static partial Regex RowBreak { get; }

    [GeneratedRegex(LocalizedText.SPLIT_RE)]
    private static partial Regex CellBreak { get; }

    /// <summary>A cell that the row does not have is empty.</summary>
    public string this[int column] => column < Cells.Length ? Cells[column] : "";

    /// <summary>Every row, the header first.</summary>
    public static TableRow[] Read(TextAsset table) =>
        [
            .. RowBreak
                .Split(table.Text)
                .Select((row, index) => new TableRow(table.Origin with { Line = index + 1 }, SplitCells(row))),
        ];

    public static string[] SplitCells(string row) => CellBreak.Split(row);
}
