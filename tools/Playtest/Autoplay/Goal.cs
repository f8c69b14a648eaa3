namespace Qelvane.Kestomart.Playtest;

/// <summary>A point in the game that the autoplayer can be asked to reach.</summary>
public sealed record Goal(string Name, Func<Milestones, bool> IsReached)
{
    /// <summary>In the order in which a game reaches them. Each market has a goal of its own: "market-a" and so on.</summary>
    public static IReadOnlyList<Goal> All { get; } =
    [
        new("first-sale", seen => seen.FirstSaleAt is not null),
        new("tutorial", _ => Sight.IsInMarket && Lessons.Main.IsDone),
        new("built-a", _ => Sight.IsInMarket && ExpansionManager.NumberOfAllExpansionsBought >= Markets.A.Tiles),
        Completing(Markets.A),
        new(
            "half-b",
            _ =>
                Sight.IsInMarket
                && MapManager.CurrentMarket == Markets.B.Index
                && ExpansionManager.NumberOfAllExpansionsBought >= Markets.B.Tiles / 2
        ),
        .. Markets.All.Skip(1).Select(Completing),
        new("prestige", seen => seen.CompletedAt.ContainsKey((0, 1))),
        new("every-tier", seen => seen.CompletedAt.ContainsKey((Markets.Last.Index, Markets.Tiers - 1))),
    ];

    /// <summary>The first run through the last market, after which the game goes on in prestige tiers.</summary>
    public static Goal LastMarket => Named(NameOf(Markets.Last));

    public static Goal Named(string? name) =>
        All.FirstOrDefault(goal => goal.Name == name) ?? throw new UsageException("--until needs one of the goals.");

    // Only the index is kept, for every run makes the records anew.
    private static Goal Completing(MarketEconomy market)
    {
        var index = market.Index;
        return new(NameOf(market), seen => seen.CompletedAt.ContainsKey((index, 0)));
    }

    private static string NameOf(MarketEconomy market) => $"market-{market.Letter.ToLowerInvariant()}";
}
