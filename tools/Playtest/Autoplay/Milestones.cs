namespace Qelvane.Kestomart.Playtest;

/// <summary>Watches a session for what goals and figures need. It only listens.</summary>
public sealed class Milestones
{
    private const float SecondsBetweenLooks = 0.5f;

    private readonly GameSession session;
    private double nextLook;
    private double waited;

    public Milestones(GameSession session)
    {
        this.session = session;
        session.OnRelaunched += Listen;
        session.OnFrame += Look;
        Listen();
    }

    /// <summary>When Tovra could first be moved, in the session's seconds.</summary>
    public double? ControlAt { get; private set; }

    public double? FirstSaleAt { get; private set; }

    /// <summary>When the market-complete overlay showed, by market and prestige tier.</summary>
    public Dictionary<(int Market, int Tier), double> CompletedAt { get; } = [];

    /// <summary>The longest time in a market with nothing that could be bought.</summary>
    public double LongestWait { get; private set; }

    private void Listen()
    {
        CashierBehavior.OnAnyCashierPayout += (_, _) => FirstSaleAt ??= session.Seconds;
        UIMarketComplete.OnShowComplete += _ =>
            CompletedAt.TryAdd((MapManager.CurrentMarket, MarketLevelManager.PrestigeUpgrade?.Level ?? 0), session.Seconds);
    }

    private void Look()
    {
        if (session.Seconds < nextLook || !Sight.IsInMarket)
            return;

        nextLook = session.Seconds + SecondsBetweenLooks;
        if (Sight.WaitsForTap || !PlayerManager.PlayerMovementBase!.IsMovementLocked)
            ControlAt ??= session.Seconds;

        waited = Sight.OpenTiles.Any(Sight.CanAfford) || Sight.AffordableUpgrades.Any() ? 0 : waited + SecondsBetweenLooks;
        LongestWait = Math.Max(LongestWait, waited);
    }
}
