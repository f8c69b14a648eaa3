/*
 * Derives the column count from the width or the setting, sizes the rectangle to the whole block,
 * then places each item by its index.
 */
namespace Qelvane.Engine;

/// <summary>Lays children out in equal cells, row by row.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<UiRect> items)
    {
        var step = CellSize + Spacing;
        // The last column needs no gap, hence the added spacing: width 320 with cells of 100 and
        // gaps of 10 gives 330 / 110 = 3.
        var columns = Columns > 0 ? Columns : (int)((InnerSize.X + Spacing.X) / step.X);
        // At least 1, so an empty grid does not divide by zero below.
        columns = Math.Max(Math.Min(columns, items.Count), 1);
        var rows = (items.Count + columns - 1) / columns;
        var content = Vector2.Max((new Vector2(columns, rows) * step) - Spacing, Vector2.Zero);
        FitTo(content);

        var start = Indent(content);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Measure(items[i]);
            Put(items[i], start + (new Vector2(i % columns, i / columns) * step));
        }
    }
}
