namespace Qelvane.KPI;

/// <summary>Reports each level bought on an upgrade card.</summary>
public sealed class MarketUpgradeKPIEvent : UpgradeKPIEvent
{
    public required UpgradeAttribute prestigeUpgrade;
    public required Upgrade marketUpgrade;
    public MarketSettingsListAttribute? settingsListAttribute;

    public override void SubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased += Upgraded;

    public override void UnsubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased -= Upgraded;

    private void Upgraded(MarketUpgrade card, bool forFree)
    {
        if (!MarketKpis.IsReported(card))
            return;

        Trigger(
            new UpgradeNameKPIParam(card.customKpiName),
            new PrestigeLevelKPIParam(MarketKpis.PrestigeLevel(prestigeUpgrade, marketUpgrade)),
            new MarketIDKPIParam(marketUpgrade.Level),
            new UpgradeLevelKPIParam(card.Upgrade!.Level),
            new CostKPIParam(MarketKpis.CostOf(card, forFree), AdText: "ad"),
            new CharacterKPIParam(card.customKpiCharacter)
        );
    }

    public sealed record CharacterKPIParam(string Value) : SnakeKPIValue<string>("character", Value);
}
