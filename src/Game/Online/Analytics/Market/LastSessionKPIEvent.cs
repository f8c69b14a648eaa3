/*
 * Remembers the latest reported market upgrade and sends it, with the current market and prestige,
 * when the game closes. Unlocked keeps the name, Closing reads it, and the AdWatch tells a real
 * exit from an ad that covers the game. Subscribing and unsubscribing must come in pairs, since a
 * second subscription would double the handlers.
 */
namespace Qelvane.KPI;

/// <summary>When the player leaves the game, reports the last upgrade that they bought.</summary>
public sealed class LastSessionKPIEvent : KPIEvent
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeAttribute;

    private readonly AdWatch ads = new();
    private string unlockName = "";

    public override void SubscribeToEvents()
    {
        // The asset can outlive a subscription, so a name left from the last one is cleared.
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
        // A later upgrade replaces an earlier one, and free ones count too.
        if (MarketKpis.IsReported(card))
            unlockName = card.customKpiName;
    }

    private void Closing()
    {
        // Nothing is sent without an upgrade since subscribing, or while an ad is up.
        if (unlockName == "" || ads.IsShowingAnyAd)
            return;

        // Market and prestige are read now, so they are those at closing, not at the time of the
        // upgrade.
        Trigger(
            new LastSessionUnlockKPIParam(""),
            new LastSessionNameKPIParam(unlockName),
            new LastSessionMarketIdKPIParam(marketUpgrade.Level),
            new LastSessionPrestigeLevelKPIParam(prestigeAttribute.Value.Level)
        );
    }

    public sealed record LastSessionUnlockKPIParam(string Value) : SnakeKPIValue<string>("unlock", Value);

    public sealed record LastSessionNameKPIParam(string Value) : KPIValue("name", Value);

    public sealed record LastSessionMarketIdKPIParam(int Value) : SnakeKPIValue<int>("market_id", Value);

    public sealed record LastSessionPrestigeLevelKPIParam(int Value) : SnakeKPIValue<int>("prestige_level", Value);
}
