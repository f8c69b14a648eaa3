/*
 * Arranges in two passes: the first measures the items and totals the fixed lengths and gaps, the
 * second shares what is left among flexible items and places them all in order.
 */
namespace Qelvane.Engine;

/// <summary>Lines children up along one axis.</summary>
public abstract class LineLayout(int axis) : UiLayout
{
    public float Spacing { get; set; }

    private int Across => 1 - axis;

    protected override void Arrange(List<UiRect> items)
    {
        var content = Vector2.Zero;
        var shares = 0f;
        content[axis] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            Measure(item);
            shares += item.Flex;
            // A flexible item adds nothing here, as its length comes from the spare room.
            content[axis] += item.Flex > 0 ? 0 : item.Size[axis];
            content[Across] = Math.Max(content[Across], item.Size[Across]);
        }

        FitTo(content);
        var spare = Math.Max(InnerSize[axis] - content[axis], 0);
        // Flexible items use up the spare room, so the line then starts at the edge.
        var along = shares > 0 ? 0 : Indent(content)[axis];
        foreach (var item in items)
        {
            if (item.Flex > 0)
            {
                // With 90 spare, Flex 1 and 2 get 30 and 60. Measuring again lets the content
                // adapt to the new length.
                item.Size = item.Size.WithElement(axis, spare * item.Flex / shares);
                Measure(item);
            }

            Put(item, Indent(item.Size).WithElement(axis, along));
            along += item.Size[axis] + Spacing;
        }
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
