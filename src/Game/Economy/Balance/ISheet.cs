namespace Qelvane.Kestomart;

/// <summary>A table whose columns are found by the text of their top cell.</summary>
public interface ISheet
{
    /// <summary>The column's cells from its header down; null when there is no such column.</summary>
    IReadOnlyList<string>? Column(string header);
}

/// <summary>Where sheets come from.</summary>
public interface ISheetSource
{
    /// <summary>Calls back only when the worksheet was found.</summary>
    void Fetch(string sheetURL, string worksheet, Action<ISheet> onFetched);
}
