using System.Globalization;

namespace Qelvane.Kestomart;

/// <summary>The balance tables of one economy profile, as read from its sheet.</summary>
public sealed class SupermarketData : BaseGoogleSheetsData
{
    /// <summary>Rows skipped at the top of every column.</summary>
    public int firstRow = 1;

    /// <summary>Log the values instead of storing them.</summary>
    public bool debugOnly;

    /// <summary>Warn of every column's end and of absent columns. Off for sheets that are ragged by design.</summary>
    public bool reportGaps = true;

    /// <summary>The tiles' prices.</summary>
    public IntListColumnTwoWildcards allExpansionSets = new();

    /// <summary>The extra tiles' prices.</summary>
    public IntListColumnTwoWildcards allSecondaryExpansionSets = new();

    /// <summary>The markets' prices.</summary>
    public IntListColumn marketCosts = new();

    /// <summary>Tovra's capacity in Market A, by upgrade level.</summary>
    public IntListColumn tovraCapacityA = new();

    /// <summary>Tovra's stacking pace in Market A, by upgrade level.</summary>
    public IntListColumn tovraStackSpeedA = new();

    /// <summary>Tovra's capacity in Market B, by upgrade level.</summary>
    public IntListColumn tovraCapacityB = new();

    /// <summary>Tovra's stacking pace in Market B, by upgrade level.</summary>
    public IntListColumn tovraStackSpeedB = new();

    /// <summary>Tovra's capacity in Market C, by upgrade level.</summary>
    public IntListColumn tovraCapacityC = new();

    /// <summary>Tovra's stacking pace in Market C, by upgrade level.</summary>
    public IntListColumn tovraStackSpeedC = new();

    /// <summary>Tovra's capacity in a fourth market, by upgrade level.</summary>
    public IntListColumn tovraCapacityD = new();

    /// <summary>Tovra's stacking pace in a fourth market, by upgrade level.</summary>
    public IntListColumn tovraStackSpeedD = new();

    /// <summary>The helpers' capacity, by market, helper and level.</summary>
    public IntListColumnTwoWildcards allHelpers1Upgrades = new();

    /// <summary>The helpers' speed, by market, helper and level.</summary>
    public IntListColumnTwoWildcards allHelpers2Upgrades = new();

    /// <summary>The idle piles' income, by market and level.</summary>
    public IntListColumnTwoWildcards allAverageGenUpgrades = new();

    /// <summary>The idle piles' capacity, by market and level.</summary>
    public IntListColumnTwoWildcards allMaxAverageGenUpgrades = new();

    /// <summary>The products' prices, by market, product and prestige.</summary>
    public IntListColumnTwoWildcards allProducts = new();

    public IntListColumnTwoWildcards AllExpansionSets => allExpansionSets;
    public IntListColumnTwoWildcards AllSecondaryExpansionSets => allSecondaryExpansionSets;
    public IntListColumn MarketCosts => marketCosts;
    public IntListColumn TovrasCapacityA => tovraCapacityA;
    public IntListColumn TovrasStackSpeedA => tovraStackSpeedA;
    public IntListColumn TovrasCapacityB => tovraCapacityB;
    public IntListColumn TovrasStackSpeedB => tovraStackSpeedB;
    public IntListColumn TovrasCapacityC => tovraCapacityC;
    public IntListColumn TovrasStackSpeedC => tovraStackSpeedC;
    public IntListColumn TovrasCapacityD => tovraCapacityD;
    public IntListColumn TovrasStackSpeedD => tovraStackSpeedD;
    public IntListColumnTwoWildcards AllHelpers1Upgrades => allHelpers1Upgrades;
    public IntListColumnTwoWildcards AllHelpers2Upgrades => allHelpers2Upgrades;
    public IntListColumnTwoWildcards AllAverageGenUpgrades => allAverageGenUpgrades;
    public IntListColumnTwoWildcards AllMaxAverageGenUpgrades => allMaxAverageGenUpgrades;
    public IntListColumnTwoWildcards AllProducts => allProducts;

    public static string GetProductName(Resource product) => product.Name.Replace(' ', '_') + "_Product";

    public void TryToDownloadExpansionsData() => Fetch(DownloadExpansionsData);

    public void TryToDownloadProductsData() => Fetch(DownloadProductData);

    public void TryToDownloadUpgradesData() => Fetch(DownloadUpgradesData);

    public void TryToDownloadHelperUpgradesData() => Fetch(DownloadHelperUpgradesData);

    public void TryToDownloadIdleUpgradesData() => Fetch(DownloadIdleUpgradesData);

    public void TryToDownloadAllData()
    {
        TryToDownloadExpansionsData();
        TryToDownloadProductsData();
        TryToDownloadUpgradesData();
        TryToDownloadHelperUpgradesData();
        TryToDownloadIdleUpgradesData();
    }

    /// <summary>The sheet is the master copy, so nothing is written back.</summary>
    public override void UploadData(ISheet spreadSheet) { }

    public override void DownloadData(ISheet spreadSheet)
    {
        DownloadExpansionsData(spreadSheet);
        DownloadUpgradesData(spreadSheet);
        DownloadHelperUpgradesData(spreadSheet);
        DownloadIdleUpgradesData(spreadSheet);
        DownloadProductData(spreadSheet);
    }

    public void DownloadExpansionsData(ISheet spreadSheet)
    {
        GetIntListColumnTwoWildcardsData(allExpansionSets, spreadSheet);
        GetIntListColumnTwoWildcardsData(allSecondaryExpansionSets, spreadSheet);
    }

    public void DownloadUpgradesData(ISheet spreadSheet)
    {
        IntListColumn[] columns =
        [
            marketCosts,
            tovraCapacityA,
            tovraStackSpeedA,
            tovraCapacityB,
            tovraStackSpeedB,
            tovraCapacityC,
            tovraStackSpeedC,
            tovraCapacityD,
            tovraStackSpeedD,
        ];

        foreach (var column in columns)
            GetIntListColumnData(column, spreadSheet);
    }

    public void DownloadHelperUpgradesData(ISheet spreadSheet)
    {
        GetIntListColumnTwoWildcardsData(allHelpers1Upgrades, spreadSheet);
        GetIntListColumnTwoWildcardsData(allHelpers2Upgrades, spreadSheet);
    }

    public void DownloadIdleUpgradesData(ISheet spreadSheet)
    {
        GetIntListColumnTwoWildcardsData(allAverageGenUpgrades, spreadSheet);
        GetIntListColumnTwoWildcardsData(allMaxAverageGenUpgrades, spreadSheet);
    }

    public void DownloadProductData(ISheet spreadSheet) => GetIntListColumnTwoWildcardsData(allProducts, spreadSheet);

    public void GetIntListColumnData(IntListColumn list, ISheet spreadSheet) =>
        ReadColumn(list.ColumnKey, list.Items, spreadSheet, "an integer");

    public void GetFloatListColumnData(List<FloatListColumn> list, ISheet spreadSheet)
    {
        if (list.Count == 0)
            QelDebug.LogError("List is invalid or empty.");

        foreach (var column in list)
            ReadColumn(column.ColumnKey, column.Items, spreadSheet, "a float");
    }

    public void GetIntListColumnTwoWildcardsData(IntListColumnTwoWildcards list, ISheet spreadSheet)
    {
        var scheme = list.ColumnScheme;
        if (scheme.Length == 0)
        {
            QelDebug.LogError("List has invalid column scheme.");
            return;
        }

        var (outer, inner) = (list.Lesser(), list.Greater());
        list.NestedList = [];
        if (outer.ItemsQuantity <= 0)
            QelDebug.LogError($"{scheme}: list has invalid nested list.");

        for (var i = 0; i < outer.ItemsQuantity; i++)
        {
            var line = new IntDoubleNestedListItem(inner.ItemsQuantity);
            list.NestedList.Add(line);

            for (var j = 0; j < inner.ItemsQuantity; j++)
            {
                var header = Fill(Fill(scheme, outer, i), inner, j);
                line.DoubleItems.Add(new IntNestedListItem());
                if (spreadSheet.Column(header) is null)
                    ReportGap($"{scheme}, {i}, {j}: Failed to find column named {header}.");
                else
                    ReadColumn(header, line.DoubleItems[j].Items, spreadSheet, "an integer");
            }
        }
    }

    private static string Fill(string scheme, Wildcard wildcard, int index) =>
        scheme.Replace(wildcard.Key.ToString(), (index + (wildcard.StartsAtZero ? 0 : 1)).ToString(CultureInfo.InvariantCulture));

    private void ReadColumn<T>(string key, List<T> items, ISheet sheet, string expected)
        where T : struct, IParsable<T>
    {
        if (key.Length == 0)
        {
            QelDebug.LogWarning("Column Key is null or empty.");
            return;
        }

        if (sheet.Column(key) is not { } cells)
        {
            ReportGap($"Failed to find column named {key}.");
            return;
        }

        items.Clear();
        for (var row = firstRow; row < cells.Count; row++)
        {
            if (!T.TryParse(cells[row], CultureInfo.InvariantCulture, out var value))
                QelDebug.LogWarning(
                    $"Found invalid cell value at {items.Count}'s column, row #{row}. "
                        + $"Expected something that could be parsed to {expected}."
                );
            else if (debugOnly)
                QelDebug.Log($"{key}: {value}");
            else
                items.Add(value);
        }

        if (firstRow > 0 && cells.Count > 0)
            ReportGap(
                $"Reached end of rows at {items.Count}'s column, row #{cells.Count}. "
                    + "There's probably not enough rows to populate."
            );
    }

    private void ReportGap(string warning)
    {
        if (reportGaps)
            QelDebug.LogWarning(warning);
    }
}
