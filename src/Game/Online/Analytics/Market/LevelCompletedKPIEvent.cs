namespace Qelvane.KPI;

/// <summary>Reports progress as levels, one for each sector or market bought before any prestige.</summary>
public sealed class LevelCompletedKPIEvent : ProgressionKPIEvent
{
    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeAttribute;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    private string LevelKey => code + "currentLevelKPIs";

    public override void SubscribeToEvents()
    {
        ExpansionBuyable.OnAnyExpansionBought += ExpansionBought;
        FirstSessionInput.OnFirstInputThisSession += FirstInput;
    }

    public override void UnsubscribeToEvents()
    {
        ExpansionBuyable.OnAnyExpansionBought -= ExpansionBought;
        FirstSessionInput.OnFirstInputThisSession -= FirstInput;
    }

    private void FirstInput()
    {
        if (TrySetFlag("Level 1", isPersistent: true))
            LevelStart(1);
    }

    private void ExpansionBought(ExpansionBuyable tile, int cost)
    {
        if (
            tile.expansionDoesntCountTowardsUnlocks
            || MarketKpis.PrestigeLevel(prestigeAttribute, marketUpgrade) > 0
            || tile.ExpansionType is not (EExpansionTypes.Sector or EExpansionTypes.Market)
        )
        {
            return;
        }

        var level = SaveService.GetInt(LevelKey) + 1;
        SaveService.SetInt(LevelKey, level);

        // The first input has usually set the flag of level 1 already.
        if (!TrySetFlag($"Level {level}", isPersistent: true) && level != 1)
            return;

        LevelComplete(level);
        LevelStart(level + 1);
    }
}
