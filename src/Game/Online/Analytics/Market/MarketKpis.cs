namespace Qelvane.KPI;

/// <summary>What the game's events share: where the player is, and which upgrades are worth reporting.</summary>
internal static class MarketKpis
{
    public static int PrestigeLevel(UpgradeAttribute prestige, Upgrade markets) => prestige.GetValue(markets.Level).Level;

    /// <summary>A card with a character whose upgrade is past its first level.</summary>
    public static bool IsReported(MarketUpgrade card) => card.customKpiCharacter != "" && card.Upgrade is { Level: not 0 };

    /// <summary>The price just paid, or -1 for a level that a video paid.</summary>
    public static int CostOf(MarketUpgrade card, bool forFree) =>
        forFree ? ExpansionBuyable.BoughtWithAd : card.UpgradeLastLevelCost;
}

public sealed record PrestigeLevelKPIParam(int Value) : SnakeKPIValue<int>("prestige_level", Value);

public sealed record MarketIDKPIParam(int Value) : SnakeKPIValue<int>("market_id", Value);

/// <summary>A price, or the given word for something that a video paid.</summary>
public sealed record CostKPIParam(int Value, string AdText)
    : KPIValue("cost", Value == ExpansionBuyable.BoughtWithAd ? AdText : $"{Value}");
