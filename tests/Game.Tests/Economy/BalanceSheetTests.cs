/*
 * Checks the way from a CSV sheet to the price lists of the game: columns are read into a
 * SupermarketData, and a profile selector then copies them to its sets and announces the change.
 * All tests read the one sheet below, which has a bad cell, an empty cell and a short row on
 * purpose.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class BalanceSheetTests : GameTest
{
    private static readonly CsvSheet Sheet = new(
        """
        Cost,M1T0,M1T1,M2T0
        5,10,11,20
        "n/a",12,,21
        7
        """
    );

    [Fact]
    public void A_column_skips_its_header_and_cells_that_are_no_numbers()
    {
        var data = new SupermarketData { marketCosts = { ColumnKey = "Cost" } };
        data.GetIntListColumnData(data.marketCosts, Sheet);

        // "n/a" is reported and skipped, and reading goes on to the 7 in the short last row.
        Assert.Equal([5, 7], data.marketCosts.Items);
        Assert.Single(Logged, entry => entry.Message.Contains("invalid cell value at 1's column, row #2"));
    }

    [Fact]
    public void The_filled_columns_of_a_grid_go_to_the_price_lists_in_order()
    {
        var data = new SupermarketData
        {
            allExpansionSets =
            {
                ColumnScheme = "M#T$",
                Wildcard1 = new('$', 3, StartsAtZero: true),
                Wildcard2 = new('#', 2),
            },
        };
        data.GetIntListColumnTwoWildcardsData(data.allExpansionSets, Sheet);
        var selector = Spawn(root =>
            root.Add(
                new MonetizationProfileSelector
                {
                    sheetsIntegrations = [new(), data],
                    allExpansionSets = [new() { items = [99] }, new(), new()],
                }
            )
        );
        var announced = false;
        MonetizationProfileSelector.OnProfileChanged += () => announced = true;

        // 5 lies beyond the two sheets, and the last one is expected to serve. The old item 99
        // must be replaced, not added to.
        selector.UseProfile(5);
        Assert.Equal(
            [
                [10, 12],
                [11],
                [20, 21],
            ],
            selector.allExpansionSets.Select(set => set.items)
        );

        // The other tables are missing, so the announcement waits for the time-out.
        Assert.False(announced);
        Until(() => announced);
    }
}
