/*
 * Checks shelves and pallets together with the things that watch them: stock events, saved fill,
 * visuals, boosts, prices and the shelves manager. NewShelf from the base class hands back a shelf
 * that has already started, and the tests then change its Inventory and read what the shelf, its
 * events or the static ShelvesManager report. Handlers are attached after the shelf is spawned, so
 * its starting stock is not among what they hear.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ShelfTests : StoreTest
{
    [Fact]
    public void A_change_of_stock_is_told_in_order()
    {
        Tuning.ShelfParameters.showWarningIconThreshold = 50;
        var shelf = NewShelf(amount: 5);
        var heard = new List<string>();
        Shelf.OnShelfFillIsLow += _ => heard.Add("low");
        Shelf.OnShelfFillIsNormal += _ => heard.Add("normal");
        Shelf.OnShelfFillChanged += (_, now, before) => heard.Add($"{before}>{now}");
        shelf.OnShelfFilled += _ => heard.Add("full");
        Shelf.OnAnyShelfFilled += _ => heard.Add("any full");
        shelf.OnShelfEmptied += _ => heard.Add("empty");

        // Of six places, 5 and 6 are above the 50 percent mark, while 3 is exactly 50 and already
        // counts as low. Low is told again at 0, so it does not wait for a new crossing of the
        // mark.
        shelf.Inventory.Add(1);
        shelf.Inventory.Remove(3);
        shelf.Inventory.Remove(3);

        Assert.Equal(["normal", "5>6", "full", "any full", "low", "6>3", "low", "3>0", "empty"], heard);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void The_fill_is_remembered_only_after_the_tutorial(bool tutorialDone, int restored)
    {
        Tutorial.Index = tutorialDone ? 1 : 0;
        NewShelf(1, complete: Remember).Inventory.Add(3);

        // The second shelf has the same key, so it reads what the first one saved: 1 + 3 = 4 after
        // the tutorial, and its own starting amount of 1 before.
        Assert.Equal(restored, NewShelf(1, complete: Remember).FillAmount);

        static void Remember(Shelf shelf) =>
            shelf.storeFillPersistence = shelf.Owner.Add(
                new PersistentIntegerBehaviour { key = "Fill", disableBaseKeyChangers = true }
            );
    }

    [Fact]
    public void With_boxes_a_pallet_starts_full_and_shows_a_mesh_for_each_opened_box()
    {
        UseBoxes();
        var pallet = NewShelf(pallet: true);
        var meshes = pallet.ShelfVisualController.ShelfVisual.ProductMeshes;
        var collectable = pallet.Owner.Add(
            new PalletInventoryCollectable { inventory = pallet.Inventory, visualController = pallet.ShelfVisualController }
        );
        Assert.Equal(36, pallet.FillAmount);
        Assert.Equal(6, NewShelf().MaxAmountOfProduct);

        Assert.Equal(29, collectable.InteractWith(29));

        // 36 units over six meshes make 6 units a mesh; taking 29 leaves 7, one full box and one
        // opened, so two meshes stay on and the effect comes from the second.
        Assert.Equal(2, meshes.Count(mesh => mesh.Enabled));
        Assert.Same(meshes[1].Transform, collectable.EffectPoint);
    }

    [Fact]
    public void The_manager_follows_shelves_as_they_come_and_go()
    {
        Assert.False(ShelvesManager.AreAllShelvesFull);
        var half = NewShelf(3);
        var full = NewShelf(6);
        NewShelf(pallet: true);
        // The empty pallet is left out: 9 of 12 places is 75 percent, while its six places would
        // have made it 50.
        Assert.Equal(75, ShelvesManager.PercentageFillOfMarket);
        Assert.Equal(3, ShelvesManager.EmptySpaceInShelvesOfType(Milk));
        Assert.Equal(1, ShelvesManager.NumberOfShelvesAboveFillThreshold(150));

        half.Enabled = false;
        Assert.True(ShelvesManager.AreAllShelvesFull);

        half.Enabled = true;
        // Enabling a shelf again puts it at the end of the list, and naming a sector twice does
        // not list its shelves twice.
        Assert.Equal([full, half], ShelvesManager.ListOfShelvesInSectors([Dairy, Dairy]));
        Assert.Equal(2, ShelvesManager.GetRandomShelves(10, Milk).Count);
        Assert.Empty(ShelvesManager.GetRandomShelves(1, Money));
    }

    [Fact]
    public void Clearing_the_hands_clears_what_counts_as_carried()
    {
        var hands = Spawn(root =>
        {
            var stack = root.Add(new Inventory { slots = [Slot.CreateSlot(Milk, 0, 9), Slot.CreateSlot(Money, 0, 9)] });
            root.Add(new ShelfResourceCarrier { inventory = stack });
            return stack;
        });
        hands.Add(Milk, 4);
        hands.Add(Money, 2);
        Assert.Equal(4, ShelvesManager.AmountBeingCarriedOfResource(Milk));

        hands.Clear();

        Assert.Equal(0, ShelvesManager.AmountBeingCarriedOfResource(Milk));
        Assert.Equal(0, ShelvesManager.AmountBeingCarriedOfResource(Money));
    }

    [Fact]
    public void A_boost_fills_its_shelf_and_ends_once_when_customers_empty_it()
    {
        Tuning.ShelfParameters.boostEndsIfShelfIsEmpty = true;
        Tuning.ShelfParameters.boostAutoFillSpeed = 1;
        var shelf = NewShelf(complete: shelf =>
        {
            // The timer must not run by itself, as the boost begins at ActivateBoostEffect.
            shelf.Owner.Add(new CooldownTimerBehaviour { playOnStart = false });
            shelf.Owner.Add(new ShelfBoost { shelfBoostAd = new RewardVideoAd { monetization = new() } });
        });
        var ended = 0;
        ShelfBoost.OnBoostRanOut += _ => ended++;

        shelf.Get<ShelfBoost>()!.ActivateBoostEffect();
        Until(() => shelf.IsFull, timeout: 1);
        shelf.Inventory.Remove(6);

        Assert.Equal((1, 0), (ended, ShelvesManager.NumberOfBoostedShelves));
    }

    [Fact]
    public void A_price_can_be_written_for_a_market_beyond_the_table()
    {
        var prestige = new Upgrade { Name = "Prestige", maxLevel = 3 };
        PerLevel<UpgradeAttribute, Upgrade>(Markets, "Prestige", prestige, prestige, prestige);
        var prices = new ProductPricesComponent { marketUpgrade = Markets, customPrices = [new(0, [7])] };

        // The table starts with market 0 alone, so writing for market 2 also skips over market 1;
        // the arguments are market level, prestige level and price.
        prices.SetCustomPrice(2, 0, 30);
        prices.SetCustomPrice(2, 1, 45);
        Assert.Equal(7, prices.ProductPrice);

        Markets.SetLevel(2);
        prestige.SetLevel(1);
        Assert.Equal(45, prices.ProductPrice);
    }
}
