namespace Qelvane.KPI;

/// <summary>Reports each level bought on an upgrade card.</summary>
public sealed class MarketUpgradeKPIEvent : UpgradeKPIEvent
{
    public required UpgradeAttribute prestigeUpgrade;
    public required Upgrade marketUpgrade;

    public override void SubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased += Upgraded;

    public override void UnsubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased -= Upgraded;

    private void Upgraded(MarketUpgrade card, bool forFree)
    {
        if (!MarketKpis.IsReported(card))
            return;

        Trigger(
            KPIValue.Snake("name", card.customKpiName),
            KPIValue.Snake("prestige_level", MarketKpis.PrestigeLevel(prestigeUpgrade, marketUpgrade)),
            KPIValue.Snake("market_id", marketUpgrade.Level),
            KPIValue.Snake("level", card.Upgrade?.Level),
            MarketKpis.Cost(MarketKpis.CostOf(card, forFree), adText: "ad"),
            KPIValue.Snake("character", card.customKpiCharacter));
    }
}
