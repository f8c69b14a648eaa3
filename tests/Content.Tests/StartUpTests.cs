namespace Qelvane.Kestomart.Tests;

public sealed class StartUpTests : ContentTest
{
    [Fact]
    public void The_game_reaches_its_market_within_three_seconds_and_leaves_no_start_up_screen_behind()
    {
        Play();

        Assert.True(Clock.UnscaledTime <= 3, $"The market began after {Clock.UnscaledTime:0.0} real seconds, for at most 3");
        Assert.Equal([Markets.A.SceneName], Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(LoadingScreen.InstanceIsValid);
    }

    [Fact]
    public void A_part_paid_tile_and_a_stocked_shelf_are_there_after_a_restart()
    {
        Play();
        Lessons.Main.Skip();
        Tile(0).ExpandImmediatly();
        Frames(2);
        Scenes.Find<ShelfReceiver>()!.inventory.Add(5);
        Tile(1).Receive(3);
        var money = Wallet.Money.CurrentValue;

        Restart();
        UntilInMarket();
        Frames();

        Assert.Equal(
            (5, 3, money),
            (Scenes.Find<ShelfReceiver>()!.inventory.Amount, Tile(1).MoneySpentPersistent, Wallet.Money.CurrentValue)
        );

        static ExpansionBuyable Tile(int index) =>
            Scenes.FindAll<ExpansionBuyable>().Single(tile => tile.unlockIndex == index && !tile.isSecondaryExpansion);
    }
}
