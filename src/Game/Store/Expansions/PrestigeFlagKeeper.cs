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

    /// <summary>
    /// Writes where the manager stands. It resets no tile: each resets itself at wake and start while the flag is up, and a
    /// flag noted here is always taken down, by the delay or a disable, before the manager could wake or be enabled again.
    /// </summary>
    public void Report(string moment) => Log(moment);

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
