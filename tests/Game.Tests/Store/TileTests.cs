/*
 * Takes expansion tiles from hidden to bought and gone, and checks prices, turns, saving and the
 * order of events. The constructor spawns the ExpansionManager first; NewTile then adds shelf or
 * sector tiles that share the price list, the count upgrade and the currency. A tile's turn comes
 * when ExpansionManager.NumberOfAllExpansionsBought reaches its unlockIndex, so that static count
 * links tiles to one another, and some tests write it directly. Journeys holds life stories as
 * rows of steps, and one theory plays them and checks the tile after each step.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TileTests : StoreTest
{
    /// <summary>
    /// A tile's unlockIndex picks its price, so index 0 costs 10 and index 2 costs 30. The list is
    /// kept in a field so that a test can change a price while a tile stands.
    /// </summary>
    private readonly ExpansionSet prices = new() { items = [10, 20, 30] };
    private readonly Upgrade count = new() { Name = "Count", maxLevel = 99 };
    private readonly UpgradeAttribute prestiges;

    public TileTests()
    {
        var prestige = new Upgrade { Name = "Prestige", maxLevel = 2 };
        var xp = new Upgrade { Name = "Xp", maxLevel = 99 };
        PerLevel<ExpansionListAttribute, ExpansionSet>(prestige, "Expansion Order", prices);
        prestiges = PerLevel<UpgradeAttribute, Upgrade>(Markets, "Prestige", prestige);
        var settings = MarketWith(xp, prestige, prestiges);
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
        // The shelf is taken hold of now because the tile is gone by the end, while the shelf must
        // outlive it.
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
        // Receive returns what it took: of the 50 offered, just the missing 10 - 4 = 6.
        Assert.Equal(6, tile.Receive(50));
        Seconds(1);

        // The two money reports come first, as spent and left; the rest must keep this order, with
        // the purchase counted before OnAboutToExpand is raised.
        Assert.Equal(["4/6", "10/0", "expanding", "counted", "xp", "room", "bought 10", "done"], heard);
        Assert.False(tile.IsAlive());
        Assert.True(shelf.IsAlive() && shelf.ActiveInHierarchy);
    }

    /// <summary>
    /// What a step does to the tile. Its number means seconds for Wait, purchases made so far for
    /// BuyBefore and coins for Pay; the other acts ignore it.
    /// </summary>
    public enum Act
    {
        Wait,
        BuyBefore,
        LevelUp,
        FinishLesson,
        Pay,
        Video,
        Gift,
        Restore,
        Reset,
    }

    /// <summary>
    /// A row gives the story, the unlockIndex, the unlockWhenLevel, whether the lesson holds the
    /// tile, and steps of act, number, phase expected afterwards and whether the trigger shows. In
    /// the first row, index 2 costs 30: one purchase made shadows the tile, two announce it, 2 s
    /// open it, 29 coins leave it open and the 30th expands it. With nothing to hold it, a tile at
    /// index 0 is announced at 1.1 s and open at 3.1 s.
    /// </summary>
    public static TheoryData<string, int, int, bool, (Act, float, TilePhase, bool)[]> Journeys =>
        new()
        {
            {
                "its turn comes with the tiles bought before it, and the last coin expands it",
                2,
                0,
                false,
                [
                    (Act.Wait, 1.1f, TilePhase.Hidden, false),
                    (Act.BuyBefore, 1, TilePhase.Shadowed, false),
                    (Act.BuyBefore, 2, TilePhase.Announced, false),
                    (Act.Wait, 2, TilePhase.Open, true),
                    (Act.Pay, 29, TilePhase.Open, true),
                    (Act.Pay, 1, TilePhase.Expanding, false),
                    (Act.Wait, 1, TilePhase.Gone, false),
                ]
            },
            {
                "it waits for its market level and opens once the level comes",
                0,
                2,
                false,
                [(Act.Wait, 1.1f, TilePhase.LockedByLevel, false), (Act.LevelUp, 0, TilePhase.Open, true)]
            },
            {
                "a prestige starts a waiting tile over, and it waits again",
                0,
                2,
                false,
                [
                    (Act.Wait, 1.1f, TilePhase.LockedByLevel, false),
                    (Act.Reset, 0, TilePhase.Hidden, false),
                    (Act.BuyBefore, 0, TilePhase.LockedByLevel, false),
                ]
            },
            {
                "a prestige leaves an open tile open, and its money starts over",
                0,
                0,
                false,
                [
                    (Act.Wait, 3.1f, TilePhase.Open, true),
                    (Act.Pay, 4, TilePhase.Open, true),
                    (Act.Reset, 0, TilePhase.Open, true),
                    (Act.Pay, 9, TilePhase.Open, true),
                    (Act.Pay, 1, TilePhase.Expanding, false),
                ]
            },
            {
                "an unfinished lesson step holds it back even on its turn",
                0,
                0,
                true,
                [
                    (Act.Wait, 3.1f, TilePhase.Shadowed, false),
                    (Act.FinishLesson, 0, TilePhase.Announced, false),
                    (Act.Wait, 2, TilePhase.Open, true),
                ]
            },
            {
                "a video buys it",
                0,
                0,
                false,
                [
                    (Act.Wait, 3.1f, TilePhase.Open, true),
                    (Act.Video, 0, TilePhase.Expanding, false),
                    (Act.Wait, 1, TilePhase.Gone, false),
                ]
            },
            {
                "a gift expands it before it is even open",
                0,
                0,
                false,
                [
                    (Act.Wait, 1.1f, TilePhase.Announced, false),
                    (Act.Gift, 0, TilePhase.Expanding, false),
                    (Act.Wait, 1, TilePhase.Gone, false),
                ]
            },
            { "a saved purchase is restored at once", 1, 0, false, [(Act.Restore, 0, TilePhase.Gone, false)] },
        };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void A_tile_moves_from_hidden_to_gone_with_its_trigger_on_only_while_open(
        string story,
        int index,
        int level,
        bool heldByLesson,
        (Act, float, TilePhase, bool)[] steps
    )
    {
        // The lesson is a tutorial of its own, since the one in the base class is already finished
        // and could not hold a tile back.
        var lesson = new Tutorial { Name = "Lesson" };
        var hold = new Step { Name = "Hold", tutorial = lesson };
        lesson.AddStep(hold);
        var tile = NewTile(
            index,
            shadowed: true,
            set: made =>
            {
                made.unlockWhenLevel = level;
                (made.waitForAfterStep, made.afterStep) = (heldByLesson, hold);
            }
        );

        var done = new List<string>();
        foreach (var (act, amount, phase, triggerShows) in steps)
        {
            Do(act, amount);
            done.Add($"{act} {amount}");
            // One tuple comparison with its own message names the story and the steps so far; both
            // the pad's active state and IsTriggerEnabled must agree with the expected flag.
            Assert.True(
                (tile.Phase, tile.expansionTrigger.ActiveSelf, tile.IsTriggerEnabled) == (phase, triggerShows, triggerShows),
                $"{story}: after {string.Join(", ", done)} the tile is {tile.Phase}, trigger "
                    + $"{tile.expansionTrigger.ActiveSelf}, not {phase}, {triggerShows}"
            );
        }

        void Do(Act act, float amount)
        {
            switch (act)
            {
                case Act.Wait:
                    Seconds(amount);
                    break;
                case Act.BuyBefore:
                    // The count is written without buying a tile, and the check makes this tile
                    // look at it at once. After a reset, writing 0 again changes nothing and
                    // serves to run the check.
                    ExpansionManager.NumberOfAllExpansionsBought = (int)amount;
                    tile.CheckExpansionTrigger();
                    break;
                case Act.LevelUp:
                    // Level 1 is enough for a row that asks for unlockWhenLevel 2, so the level
                    // passed here is one lower than the one the tile names.
                    tile.OnLeveledUp(level: 1, onStart: false);
                    tile.CheckExpansionTrigger();
                    break;
                case Act.FinishLesson:
                    lesson.Index = 1;
                    tile.CheckExpansionTrigger();
                    break;
                case Act.Pay:
                    tile.Receive((int)amount);
                    break;
                case Act.Video:
                    tile.ForceBuyWithAd();
                    break;
                case Act.Gift:
                    tile.GiveExpansion();
                    break;
                case Act.Restore:
                    // A saved purchase is Gone as soon as this returns, without the stay in
                    // Expanding that a paid, given or video purchase goes through.
                    tile.ExpandImmediatly();
                    break;
                case Act.Reset:
                    // In the row with 4 coins paid, the next 9 do not complete the price of 10,
                    // which shows that the 4 were wiped; 4 + 9 would have been enough.
                    tile.ResetExpansion();
                    break;
            }
        }
    }

    [Fact]
    public void Saved_tiles_come_back_bought_or_part_paid_without_being_bought_again()
    {
        NewTile(0).Receive(10);
        NewTile(1).Receive(5);
        // Setting the static count to 0 acts out a new session, while the saves and the count
        // upgrade keep what they had.
        ExpansionManager.NumberOfAllExpansionsBought = 0;

        var (bought, partPaid) = (NewTile(0), NewTile(1));

        Assert.True(bought.HasExpandedThisSession);
        // The part-paid tile still owes 20 - 5 = 15. The restored one is counted again in the
        // fresh session total, but count stays at 1 since it is not bought a second time.
        Assert.Equal((15, 1, 1), (partPaid.CostRemaining, ExpansionManager.NumberOfAllExpansionsBought, count.Level));
    }

    [Fact]
    public void A_purchase_that_gives_no_experience_still_opens_the_next_tile()
    {
        var (first, second) = (NewTile(0), NewTile(1));
        first.expansionDoesntCountTowardsLevel = true;
        Until(() => first.IsTriggerEnabled);
        // A further second shows that the next tile is held by its turn and not merely slow.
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
        // With 8 of 10 paid, the new price of 5 is already covered, so this call must finish the
        // purchase without another coin.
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
        // This piece joins while the first cascade runs, so it must wait for that cascade's end
        // although its x is the lowest.
        Queue("other", x: 0);
        cascade.AfterSectorUnlock(sectorTile);
        Seconds(1);

        // Lower priority goes first and distance decides within it: near at 2, far at 9, then
        // late, which is nearer than both but has priority 1.
        Assert.Equal(["near", "far", "late", "end", "other", "end"], shown);

        void Queue(string name, float x, int priority = 0)
        {
            var piece = new SceneObject(name).Place(new(x, 0, 0)).Inactive().Add(new UnlockerSector { priority = priority });
            piece.OnUnlock += _ => shown.Add(name);
            cascade.Add(piece, Vector3.Zero);
        }
    }

    private ExpansionBuyable NewTile(
        int index,
        bool asSector = false,
        bool shadowed = false,
        Action<ExpansionBuyable>? set = null
    )
    {
        var tile = Spawn(root =>
        {
            var (look, pad, room) = (root.Child("Look"), root.Child("Pad"), root.Child("Room").Inactive());
            // Market, sector and prestige are the same for each tile made here, so the index tells
            // their saves apart, and a second tile with the same index loads what the first one
            // saved.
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
            // Index, shadow and the test's own settings go in before the tile is added, so they
            // are in place when it starts.
            made.unlockIndex = index;
            made.shadowArea = shadowed ? root.Child("Shadow") : null;
            set?.Invoke(made);
            return root.Add(made);
        });
        Frames();
        return tile;
    }
}
