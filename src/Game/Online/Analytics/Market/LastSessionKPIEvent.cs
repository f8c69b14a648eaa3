namespace Qelvane.KPI;

/// <summary>When the player leaves the game, reports the last upgrade that they bought.</summary>
public sealed class LastSessionKPIEvent : KPIEvent
{
    public required Upgrade marketUpgrade;
    public required UpgradeAttribute prestigeAttribute;

    private readonly AdWatch ads = new();
    private string unlockName = "";

    public override void SubscribeToEvents()
    {
        unlockName = "";
        CloseGameEvent.OnQuit += Closing;
        MarketUpgrade.OnMarketUpgradeLevelIncreased += Unlocked;
        ads.Subscribe();
    }

    public override void UnsubscribeToEvents()
    {
        CloseGameEvent.OnQuit -= Closing;
        MarketUpgrade.OnMarketUpgradeLevelIncreased -= Unlocked;
        ads.Unsubscribe();
    }

    private void Unlocked(MarketUpgrade card, bool forFree)
    {
        if (MarketKpis.IsReported(card))
            unlockName = card.customKpiName;
    }

    private void Closing()
    {
        if (unlockName == "" || ads.IsShowingAnyAd)
            return;

        Trigger(
            new KPIValue("unlock", ""),
            new KPIValue("name", unlockName),
            KPIValue.Snake("market_id", marketUpgrade.Level),
            KPIValue.Snake("prestige_level", prestigeAttribute.Value.Level));
    }
}
