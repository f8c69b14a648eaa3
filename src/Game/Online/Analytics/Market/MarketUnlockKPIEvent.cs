/*
 * Three sources feed one event: upgrade cards, expansion tiles and new markets. Each handler works
 * out a name and a cost, and Fire adds the prestige and the current market before triggering. A
 * cost equal to the bought-with-ad value is sent as "Ad".
 */
namespace Qelvane.KPI;

/// <summary>Reports each upgrade, tile and market that was bought, with where and for how much.</summary>
public sealed class MarketUnlockKPIEvent : UpgradeKPIEvent
{
    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeUpgrade;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    public MarketSettingsListAttribute? settingsListAttribute;
    public Upgrade? trolleysUpgrade;

    private int PrestigeLevel => MarketKpis.PrestigeLevel(prestigeUpgrade, marketUpgrade);

    public override void SubscribeToEvents()
    {
        MarketUpgrade.OnMarketUpgradeLevelIncreased += Unlocked;
        ExpansionBuyable.OnAnyExpansionBought += ExpansionBought;
        BuyNewMarketExpansion.OnBoughtNewMarket += MarketBought;
    }

    public override void UnsubscribeToEvents()
    {
        MarketUpgrade.OnMarketUpgradeLevelIncreased -= Unlocked;
        ExpansionBuyable.OnAnyExpansionBought -= ExpansionBought;
        BuyNewMarketExpansion.OnBoughtNewMarket -= MarketBought;
    }

    /// <summary>
    /// Runs for every level of a reported card, not just the first, and goes on after a prestige,
    /// unlike the tiles.
    /// </summary>
    private void Unlocked(MarketUpgrade card, bool forFree)
    {
        if (MarketKpis.IsReported(card))
            Fire(card.customKpiName, MarketKpis.CostOf(card, forFree));
    }

    private void ExpansionBought(ExpansionBuyable tile, int cost)
    {
        // Market tiles are left out because MarketBought reports markets from their own event;
        // otherwise a purchase raising both would be sent twice.
        if (tile.expansionDoesntCountTowardsUnlocks || PrestigeLevel > 0 || tile.ExpansionType == EExpansionTypes.Market)
            return;

        // Trolley tiles share one type, so the upgrade's level tells them apart: level 2 gives
        // "Trolleys_2". The sector's name follows if the tile has one.
        var trolleys = tile.ExpansionType == EExpansionTypes.Trolleys ? $"_{trolleysUpgrade?.Level}" : "";
        Fire($"{tile.ExpansionType}{trolleys}{tile.Get<UnlockerSector>()?.Sector?.Name}", cost);
    }

    private void MarketBought(MarketMapSettings market, int cost) => Fire($"market{market.MarketShortName}", cost);

    private void Fire(string name, int cost) =>
        Trigger(
            new UpgradeNameKPIParam(name),
            new PrestigeLevelKPIParam(PrestigeLevel),
            new MarketIDKPIParam(marketUpgrade.Level),
            new CostKPIParam(cost, AdText: "Ad")
        );
}
