namespace Qelvane.Kestomart.Singletons;

/// <summary>
/// Keeps a market's just-prestiged flag up for a while after the market loads, so that every tile gets to see it, and
/// then takes it down. Only a flag that was up when this market loaded is its to clear; a newer one is for the next load.
/// </summary>
internal sealed class PrestigeFlagKeeper(ExpansionManager manager)
{
    private bool shouldReset;
    private MarketMapSettings? settings;

    private bool IsFlagged => settings is { HasJustPrestiged: true };

    /// <summary>Resets the tiles for a flag noted earlier that is still up, and takes the flag down.</summary>
    public void ResetTilesIfDue(string moment, IEnumerable<ExpansionBuyable> tiles)
    {
        Log(moment);
        if (!shouldReset || !IsFlagged)
            return;

        ExpansionManager.ResetTiles(tiles);
        settings!.HasJustPrestiged = false;
    }

    /// <summary>Notes the flag of the market that has loaded.</summary>
    public void Note(MarketMapSettings? loaded)
    {
        settings = loaded;
        shouldReset = IsFlagged;
        Log("ManagerEnableBeforeDelay");
    }

    public void Clear(string moment)
    {
        Log(moment);
        if (shouldReset && IsFlagged)
            settings!.HasJustPrestiged = false;

        shouldReset = false;
    }

    private void Log(string moment)
    {
        if (manager.printLogs)
        {
            QelDebug.Log(
                $"Check prestige reset ({moment}) | shouldReset:{shouldReset}, "
                    + $"settings:{settings?.Name}, hasPrestiged:{settings?.HasJustPrestiged}"
            );
        }
    }
}
