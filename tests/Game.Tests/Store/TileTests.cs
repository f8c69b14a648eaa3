namespace Qelvane.Kestomart.Tests;

public sealed class TileTests : StoreTest
{
    private readonly ExpansionSet prices = new() { items = [10, 20, 30] };
    private readonly Upgrade count = new() { Name = "Count", maxLevel = 99 };
    private readonly UpgradeAttribute prestiges;

    public TileTests()
    {
        var prestige = new Upgrade { Name = "Prestige", maxLevel = 2 };
        var xp = new Upgrade { Name = "Xp", maxLevel = 99 };
        PerLevel<ExpansionListAttribute, ExpansionSet>(prestige, "Expansion Order", prices);
        prestiges = PerLevel<UpgradeAttribute, Upgrade>(Markets, "Prestige", prestige);
        var settings = new MarketMapSettings
        {
            Name = "Market",
            xpUpgrade = xp,
            prestigeUpgrade = prestige,
            xpPerLevel = new XpPerLevel
            {
                xpUpgrade = xp,
                prestigeUpgrade = prestige,
                xpPerLevel = [5],
            },
            marketIdleUpgrade = prestiges,
        };
        Spawn(root =>
            root.Add(
                new ExpansionManager
                {
                    keepAcrossScenes = false,
                    enableExpansionsAfterTutorialStep = Gate,
                    expansionUpgrade = count,
                    sectorExpansionUpgrade = new Upgrade { Name = "Sectors" },
                    currency = Money,
                    marketUpgrade = Markets,
                    MarketXP = PerLevel<UpgradeAttribute, Upgrade>(Markets, "Xp", xp),
                    marketSettings = PerLevel<MarketSettingsListAttribute, MarketMapSettings>(Markets, "Settings", settings),
                }
            )
        );
    }

    [Fact]
    public void The_last_coin_reveals_the_room_and_tells_everyone_in_order()
    {
        var tile = NewTile(0);
        var shelf = tile.NewRoom.Transform.Children[0].Owner;
        var heard = new List<string>();
        tile.OnMoneySpentChanged += (spent, left) => heard.Add($"{spent}/{left}");
        ExpansionBuyable.OnAnyExpansion += _ => heard.Add("expanding");
        ExpansionManager.OnAnyExpansionBought += () => heard.Add("counted");
        ExpansionBuyable.OnAnyExpansionBoughtNow += () => heard.Add("xp");
        tile.OnAboutToExpand += () => heard.Add("room");
        ExpansionBuyable.OnAnyExpansionBought += (_, price) => heard.Add($"bought {price}");
        tile.OnExpansion += () => heard.Add("done");

        Assert.Equal(4, tile.Receive(4));
        Assert.Equal(6, tile.Receive(50));
        Seconds(1);

        Assert.Equal(["4/6", "10/0", "expanding", "counted", "xp", "room", "bought 10", "done"], heard);
        Assert.False(tile.IsAlive());
        Assert.True(shelf.IsAlive() && shelf.ActiveInHierarchy);
    }

    [Fact]
    public void Saved_tiles_come_back_bought_or_part_paid_without_being_bought_again()
    {
        NewTile(0).Receive(10);
        NewTile(1).Receive(5);
        ExpansionManager.NumberOfAllExpansionsBought = 0;

        var (bought, partPaid) = (NewTile(0), NewTile(1));

        Assert.True(bought.HasExpandedThisSession);
        Assert.Equal((15, 1, 1), (partPaid.CostRemaining, ExpansionManager.NumberOfAllExpansionsBought, count.Level));
    }

    [Fact]
    public void A_purchase_that_gives_no_experience_still_opens_the_next_tile()
    {
        var (first, second) = (NewTile(0), NewTile(1));
        first.expansionDoesntCountTowardsLevel = true;
        Until(() => first.IsTriggerEnabled);
        Seconds(1);
        Assert.False(second.IsTriggerEnabled);

        first.Receive(10);

        Until(() => second.IsTriggerEnabled, timeout: 3);
    }

    [Fact]
    public void A_price_lowered_below_what_was_paid_completes_the_purchase()
    {
        var tile = NewTile(0);
        Until(() => tile.IsTriggerEnabled);
        tile.Receive(8);

        prices.items[0] = 5;
        tile.UpdateCost();

        Assert.True(tile.HasBoughtExpansion);
        Assert.Equal(1, count.Level);
    }

    [Fact]
    public void A_video_that_ends_after_the_last_coin_buys_nothing_more()
    {
        var tile = NewTile(0);
        tile.Receive(10);

        tile.ForceBuyWithAd();

        Assert.Equal(1, ExpansionManager.NumberOfAllExpansionsBought);
    }

    [Fact]
    public void A_sector_bought_during_a_cascade_waits_its_turn()
    {
        var cascade = Spawn(root => root.Add<MarketGridAnimation>());
        var sectorTile = (BuyableSectorBehavior)NewTile(0, asSector: true);
        var shown = new List<string>();
        MarketGridAnimation.OnEndUnlockAnimation += _ => shown.Add("end");

        Queue("far", x: 9);
        Queue("late", x: 1, priority: 1);
        Queue("near", x: 2);
        cascade.AfterSectorUnlock(sectorTile);
        Frames(2);
        Queue("other", x: 0);
        cascade.AfterSectorUnlock(sectorTile);
        Seconds(1);

        Assert.Equal(["near", "far", "late", "end", "other", "end"], shown);

        void Queue(string name, float x, int priority = 0)
        {
            var piece = new SceneObject(name).Place(new(x, 0, 0)).Inactive().Add(new UnlockerSector { priority = priority });
            piece.OnUnlock += _ => shown.Add(name);
            cascade.Add(piece, Vector3.Zero);
        }
    }

    private ExpansionBuyable NewTile(int index, bool asSector = false)
    {
        var tile = Spawn(root =>
        {
            var (look, pad, room) = (root.Child("Look"), root.Child("Pad"), root.Child("Room").Inactive());
            var saved = root.Add(
                new MarketTilePersistentBehaviour
                {
                    market = 1,
                    sector = 1,
                    prestige = prestiges,
                }
            );
            room.Child("Shelf");
            ExpansionBuyable made = asSector
                ? new BuyableSectorBehavior
                {
                    sector = Dairy,
                    expansionVisual = look,
                    expansionTrigger = pad,
                    newRoom = room,
                    tutorial = Tutorial,
                    expansionCount = count,
                    costCurrency = Money,
                    marketTilePersistent = saved,
                }
                : new BuyableShelfBehavior
                {
                    expansionVisual = look,
                    expansionTrigger = pad,
                    newRoom = room,
                    tutorial = Tutorial,
                    expansionCount = count,
                    costCurrency = Money,
                    marketTilePersistent = saved,
                };
            made.unlockIndex = index;
            return root.Add(made);
        });
        Frames();
        return tile;
    }
}
