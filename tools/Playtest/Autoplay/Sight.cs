namespace Qelvane.Kestomart.Playtest;

/// <summary>What a player can tell by looking. Nothing here changes the game.</summary>
public static class Sight
{
    /// <summary>A market is on screen, with nothing to dismiss in front of it.</summary>
    public static bool IsInShop => IsInMarket && Dialog is null;

    public static bool IsInMarket => PlayerManager.Instance is not null && !Scenes.IsLoading && !MapManager.IsOnMapScene;

    public static bool WaitsForTap => Scenes.Find<TapToPlay>() is { IsShown: true };

    /// <summary>The dialog in front, if any.</summary>
    public static Modal? Dialog => UiEvents.FrontModal;

    public static int Money => Wallet.Money.CurrentValue;

    public static Inventory Hands => PlayerManager.PlayerInventory!;

    public static IEnumerable<ExpansionBuyable> OpenTiles =>
        (ExpansionManager.ListOfAvailableExpansions ?? []).Where(tile => tile.IsAlive() && IsOpen(tile));

    public static IEnumerable<UIUpgradeRow> AffordableUpgrades =>
        UpgradeScreen?.GetUpgradeRows().Where(row => row.CanBeBought) ?? [];

    public static UIUpgradeScreen? UpgradeScreen => Scenes.Find<UIUpgradeScreen>(includeInactive: true);

    public static Step? LessonStep => Lessons.All.SelectMany(lesson => lesson.steps).FirstOrDefault(step => step.IsActive);

    public static bool IsOpen(ExpansionBuyable tile) => tile.expansionTrigger.ActiveInHierarchy && !tile.HasBoughtExpansion;

    public static bool CanAfford(ExpansionBuyable tile) => Money >= tile.CostRemaining - tile.AmountInTransaction;
}
