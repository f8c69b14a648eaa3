/*
 * Each level gained on a market upgrade card triggers one event with the card's name, new level,
 * cost and character, and the player's prestige and market. Cards that MarketKpis.IsReported
 * rejects send nothing.
 */
namespace Qelvane.KPI;

/// <summary>Reports each level bought on an upgrade card.</summary>
public sealed class MarketUpgradeKPIEvent : UpgradeKPIEvent
{
    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeUpgrade;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    public MarketSettingsListAttribute? settingsListAttribute;

    public override void SubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased += Upgraded;

    public override void UnsubscribeToEvents() => MarketUpgrade.OnMarketUpgradeLevelIncreased -= Upgraded;

    private void Upgraded(MarketUpgrade card, bool forFree)
    {
        if (!MarketKpis.IsReported(card))
            return;

        // IsReported has already ruled out a null Upgrade, hence the "!". The ad text is lower
        // case here but "Ad" in MarketUnlockKPIEvent, and cost text is sent unchanged, so the two
        // values differ in the data.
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
