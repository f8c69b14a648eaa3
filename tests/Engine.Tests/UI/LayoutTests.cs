/*
 * Checks rectangle arithmetic and the row, column and grid layouts against positions worked out by
 * hand on a 1280 by 720 screen. Boxes come from the base class, and layout results are read only
 * after a frame has run.
 */
namespace Qelvane.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Offsets_size_and_transform_are_views_of_one_rectangle()
    {
        var rect = Box(Screen, 0, 0).Get<UiRect>()!.Stretch(new Edges(10, 20, 30, 40));
        // The edges are left, top, right and bottom: 1280 - 10 - 30 = 1240 and 720 - 20 - 40 =
        // 660.
        Assert.Equal(new Vector2(1240, 660), rect.Size);

        rect.Transform.LocalPosition += new Vector3(5, 0, 0);
        Assert.Equal(new Vector2(15, 40), rect.OffsetMin);

        rect.Width = 200;
        // Setting the width keeps the left edge at 15, so the right edge lands at 215, which is
        // 1065 short of the parent's right side.
        Assert.Equal(new Vector2(15 + 200 - 1280, -20), rect.OffsetMax);
    }

    [Theory]
    [InlineData(2560, 1440, 2)]
    [InlineData(1920, 720, 1)]
    [InlineData(540, 960, 0.75f)]
    public void A_corner_widget_follows_the_window(int width, int height, float scale)
    {
        var rect = Box(Screen, 0, 0).Get<UiRect>()!.Pin(Anchor.TopRight, new Vector2(-10), new Vector2(80));
        Host.Runtime.Display.Resize(width, height);
        Frames();
        // The widget's centre is 10 + 80 / 2 = 50 units in from the corner, so at scale 0.75 it is
        // 37.5 pixels away on both axes.
        Assert.Equal(new Vector2(width, height) - new Vector2(50 * scale), rect.ScreenCenter);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_gives_spare_room_to_flexible_ones()
    {
        var row = Box(Screen, 0, 0, 400);
        row.Add(new RowLayout { Spacing = 10, Padding = 5 });
        Box(row, 0, 0).SetActive(false);
        var first = Box(row, 0, 0).Get<UiRect>()!;
        var second = Box(row, 0, 0).Get<UiRect>()!;
        second.Flex = 1;
        Frames();
        Assert.Equal(new Vector2(55, 25), first.ScreenCenter);
        // 400 less two paddings of 5, one gap of 10 and the first box's 100 leaves 280. A counted
        // hidden child would take another 110.
        Assert.Equal(280, second.Width);
    }

    [Fact]
    public void A_column_grows_round_a_grid_inside_it()
    {
        var column = Box(Screen, 0, 0, 250).Add(new ColumnLayout { FitHeight = true });
        var grid = Box(column.Owner, 0, 0, 250).Add(new GridLayout { Spacing = new Vector2(10), FitHeight = true });
        for (var i = 0; i < 5; i++)
            Box(grid.Owner, 0, 0);

        Frames();
        // Two boxes of 100 and a gap fit into 250, so five boxes need three rows: 3 x 100 + 2 x 10
        // = 320.
        Assert.Equal(320, column.Rect.Height);
    }
}
