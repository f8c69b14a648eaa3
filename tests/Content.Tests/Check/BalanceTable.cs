namespace Qelvane.Kestomart.Tests;

/// <summary>One of the embedded balance tables, read as the text that its author edits: a header row, then rows of cells.</summary>
internal sealed class BalanceTable
{
    private readonly List<string[]> rows;

    private BalanceTable(string name, string text)
    {
        Name = name;
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r').Split(','));
        Headers = lines.First();
        rows = [.. lines.Skip(1)];
    }

    /// <summary>Every table in the content, each named for its profile.</summary>
    public static IReadOnlyList<BalanceTable> All =>
        field ??= [
            .. from resource in typeof(Profiles).Assembly.GetManifestResourceNames()
            where resource.StartsWith("Balance/", StringComparison.Ordinal)
            select Read(resource),
        ];

    public string Name { get; }

    public IReadOnlyList<string> Headers { get; }

    /// <summary>How many cells under a header hold a value.</summary>
    public int Filled(string header) => Cells(header).Count(cell => cell.Length > 0);

    /// <summary>The numbers under a header, from the top down to the first empty cell.</summary>
    public List<int> Column(string header) => [.. Cells(header).TakeWhile(cell => cell.Length > 0).Select(int.Parse)];

    private IEnumerable<string> Cells(string header)
    {
        var at = Headers.ToList().IndexOf(header);
        return at < 0 ? [] : rows.Select(row => at < row.Length ? row[at].Trim() : "");
    }

    private static BalanceTable Read(string resource)
    {
        using var file = new StreamReader(typeof(Profiles).Assembly.GetManifestResourceStream(resource)!);
        return new(Path.GetFileNameWithoutExtension(resource), file.ReadToEnd());
    }
}
