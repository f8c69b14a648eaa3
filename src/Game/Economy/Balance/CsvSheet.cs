/*
 * Parses the whole text once, in the constructor, into columns keyed by their trimmed top cell;
 * lookups then only read that table.
 */
using nietras.SeparatedValues;

namespace Qelvane.Kestomart;

/// <summary>A sheet read from comma-separated text. A column ends at its last filled cell.</summary>
public sealed class CsvSheet : ISheet
{
    private readonly Dictionary<string, List<string>> columns = [];

    public CsvSheet(string csv)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv);

        var cells = new List<List<string>>();
        foreach (var row in reader)
        {
            // The first row fixes the number of columns: later rows lose extra cells and have
            // missing ones filled with empty text.
            while (row.RowIndex == 0 && cells.Count < row.ColCount)
                cells.Add([]);

            for (var i = 0; i < cells.Count; i++)
                cells[i].Add(i < row.ColCount ? row[i].ToString().Trim() : "");
        }

        // Cells "Cost", "5", "", "7", "" keep the first four, inner gap included. Of columns
        // sharing a header, the leftmost wins.
        foreach (var column in cells)
            columns.TryAdd(column[0], column[..(column.FindLastIndex(cell => cell.Length > 0) + 1)]);
    }

    public IReadOnlyList<string>? Column(string header) => columns.GetValueOrDefault(header);
}
