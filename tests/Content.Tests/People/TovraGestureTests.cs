namespace Qelvane.Kestomart.Tests;

public sealed class TovraGestureTests : SmallShopTest
{
    private static PlayerVisual Visual => Scenes.Find<PlayerVisual>()!;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_coffee_that_is_cut_short_still_counts_once_and_lets_her_walk(float after)
    {
        var coffees = 0;
        PlayerVisual.OnFinishedCoffeeAnimation += () => coffees++;
        PlayerManager.PlayerInventory!.Add(Content.Products.Apple, 1);
        Visual.DrinkCoffee();
        Seconds(after);

        Visual.GrabBroom();
        Seconds(3);

        Assert.Equal((1, false), (coffees, PlayerManager.PlayerMovementBase!.IsMovementLocked));
    }

    [Fact]
    public void Her_stack_shows_from_the_first_apple_and_is_put_away_only_for_a_cheer()
    {
        var stack = PlayerManager.PlayerStackVisual!.Owner;
        Visual.VerifyStack();
        PlayerManager.PlayerInventory!.Add(Content.Products.Apple, 2);
        Assert.True(stack.ActiveSelf);

        Visual.ShowHappyMedium();

        Until(() => !stack.ActiveSelf, timeout: 1);
        Until(() => stack.ActiveSelf, timeout: 3);
    }

    [Fact]
    public void Leaving_a_tile_in_mid_spin_leaves_no_clipboard_in_her_hands()
    {
        var sector = ExpansionManager.ListOfAvailableExpansions!.First(tile => tile.ExpansionType == EExpansionTypes.Sector);
        PlayerManager.PlayerInventory!.Add(Content.Products.Apple, 1);
        Visual.OnDeliveringMoney(sector);
        Seconds(0.1f);

        Visual.OnStopDeliveringMoney(sector);
        Seconds(2);

        Assert.False(Visual.spreadsheet.ActiveSelf);
    }
}
