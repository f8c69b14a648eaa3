namespace Qelvane.Kestomart.UI;

/// <summary>
/// Lays a tab's rows out on the upgrade screen: Tovra's section or the other one, a title and a badge per row, and a
/// shared pool of cards dealt in row order. A row whose sector is still locked stays hidden.
/// </summary>
internal sealed class CardDealer(UIUpgradeScreen screen)
{
    public void DealTovra(List<Row> rows)
    {
        screen.tovraScreen.SetActive(true);
        screen.otherUpgradesScreen.SetActive(false);
        for (var i = 0; i < screen.upgradeHorizontalRowsTovra.Count; i++)
            screen.upgradeHorizontalRowsTovra[i].SetActive(i < rows.Count && IsOpen(rows[i]));

        screen.lockedRow.SetActive(false);
        Deal(rows, screen.childUpgradeRowsTovra, screen.upgradesPerRowTovra);
    }

    public void DealOthers(List<Row> rows)
    {
        screen.tovraScreen.SetActive(false);
        screen.otherUpgradesScreen.SetActive(true);
        var anyLocked = false;
        for (var i = 0; i < screen.upgradeHorizontalRows.Count; i++)
        {
            var row = rows.ElementAtOrDefault(i);
            var isOpen = row is not null && IsOpen(row);
            anyLocked |= row is not null && !isOpen;
            screen.titleRows[i].Owner.SetActive(isOpen);
            screen.upgradeHorizontalRows[i].SetActive(isOpen);
            if (row is { uiTitle.IsEmpty: false })
                Entitle(i, row);

            if (!isOpen)
                ShowRowBadge(i, false);
        }

        screen.lockedRow.SetActive(anyLocked);
        Deal(rows, screen.childUpgradeRows, screen.upgradesPerRow);
        for (var i = 0; i < rows.Count; i++)
            MarkNewRow(i, screen.childUpgradeRows.GetRange(i * screen.upgradesPerRow, rows[i].upgradeList.Count));
    }

    private static bool IsOpen(Row row) => row.sectorWhenUnlocks is not { IsSectorLocked: true };

    private static void Deal(List<Row> rows, List<UIUpgradeRow> cards, int cardsPerRow)
    {
        foreach (var card in cards)
            card.UpgradeInThisRow = null;

        for (var i = 0; i < rows.Count; i++)
        {
            for (var j = 0; j < rows[i].upgradeList.Count; j++)
                cards[(i * cardsPerRow) + j].UpgradeInThisRow = rows[i].upgradeList[j];
        }
    }

    private void Entitle(int index, Row row)
    {
        screen.titleRows[index].Localized = row.uiTitle;
        if (screen.iconsBackgrounds is { Count: > 0 } backgrounds)
            backgrounds[index].iconBg1.Color = backgrounds[index].iconBg2.Color = row.upgradesBgColor;
    }

    /// <summary>A row is new only as a pair: a lone new card loses its mark.</summary>
    private void MarkNewRow(int index, List<UIUpgradeRow> cards)
    {
        var newCards = cards.Count(card => card.IsNew);
        if (newCards % 2 == 1)
            cards.ForEach(card => card.SetNewState(false));

        ShowRowBadge(index, newCards > 0 && newCards % 2 == 0);
    }

    private void ShowRowBadge(int index, bool shown)
    {
        if (screen.newtificationRows.Count == 0)
            return;

        screen.newtificationRows[index].SetActive(shown);
        screen.newtificationBorderRows[index].SetActive(shown);
    }
}
