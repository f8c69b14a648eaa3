namespace Qelvane.Kestomart.Playtest;

/// <summary>A point in the game that the autoplayer can be asked to reach.</summary>
public sealed record Goal(string Name, Func<Milestones, bool> IsReached)
{
    public static IReadOnlyList<Goal> All { get; } =
    [
        new("first-sale", seen => seen.FirstSaleAt is not null),
        new("tutorial", _ => Sight.IsInMarket && Lessons.Main.IsDone),
        new("built-a", _ => Sight.IsInMarket && ExpansionManager.NumberOfAllExpansionsBought >= Markets.A.Tiles),
        new("market-a", seen => seen.CompletedAt.ContainsKey((0, 0))),
        new(
            "half-b",
            _ =>
                Sight.IsInMarket
                && MapManager.CurrentMarket == Markets.B.Index
                && ExpansionManager.NumberOfAllExpansionsBought >= Markets.B.Tiles / 2
        ),
        new("market-b", seen => seen.CompletedAt.ContainsKey((1, 0))),
        new("market-c", seen => seen.CompletedAt.ContainsKey((2, 0))),
        new("prestige", seen => seen.CompletedAt.ContainsKey((0, 1))),
        new("every-tier", seen => seen.CompletedAt.ContainsKey((Markets.All.Count - 1, Markets.Tiers - 1))),
    ];

    public static Goal Named(string? name) =>
        All.FirstOrDefault(goal => goal.Name == name) ?? throw new UsageException("--until needs one of the goals.");
}
