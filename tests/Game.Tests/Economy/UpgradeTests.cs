/*
 * Exercises the upgrade economy: level events and saving, attribute values by level, card
 * purchases, and market levels worked out from points. The tests build upgrades, attributes and
 * cards directly and read results from the objects themselves. Saving is the exception: it is
 * checked by restarting the game and reading the stored level back. Listing supplies the fixed
 * value lists, where a list's index is the level it belongs to.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class UpgradeTests : GameTest
{
    [Fact]
    public void Unlocking_raises_its_events_in_order_once_and_survives_a_restart()
    {
        // Starting at -1 makes the first Unlock a real change from -1 to 0; the second finds level
        // 0 and must raise nothing, so four entries are expected and not eight.
        var helper = new Upgrade { Name = "Helper", initialLevel = -1 };
        var heard = new List<string>();
        Upgrade.OnAnyUpdateLevel += (_, _, _) => heard.Add("any");
        helper.OnUnlock += () => heard.Add("unlock");
        helper.OnIncreaseLevel += (_, _) => heard.Add("increase");
        helper.OnUpdateLevel += (old, now) => heard.Add($"{old}>{now}");

        helper.Unlock();
        helper.Unlock();
        Assert.Equal(["-1>0", "increase", "unlock", "any"], heard);

        Restart();
        Assert.Equal(0, Saves.GetInt("Qelvane.Upgrade.LevelHelper", -1));
    }

    /// <summary>
    /// The list covers levels 0 to 2. Level -4 takes the first value and 10 holds the last; looping
    /// turns 4 into 4 % 3 = 1, giving 7. Level 2 is still listed, so calculation leaves it at 9,
    /// and at level 3 calculation wins over looping.
    /// </summary>
    [Theory]
    [InlineData(-4, false, false, 5)]
    [InlineData(10, false, false, 9)]
    [InlineData(4, true, false, 7)]
    [InlineData(2, false, true, 9)]
    [InlineData(3, true, true, 24)]
    public void Past_its_list_an_attribute_holds_loops_or_calculates(int level, bool loops, bool calculates, int expected)
    {
        var values = Listing(5, 7, 9);
        (values.loopAfterMaxLevel, values.hasCalculatedValues) = (loops, calculates);
        values.calculatedAttributeValue = new MultipleIntAttributeValue();

        Assert.Equal(expected, values.GetValue(level));
    }

    [Fact]
    public void A_shuffled_cycle_gives_every_value_once_and_keeps_its_order()
    {
        var values = Listing(1, 2, 3, 4, 5, 6);
        values.randomizeAfterMaxLevel = true;

        // Six values fill levels 0 to 5, so 6 to 11 is the first lap past the list. ToList fixes
        // that lap, and the later query calls GetValue afresh, which shows that the shuffle is not
        // redrawn on each read.
        var cycle = Enumerable.Range(6, 6).Select(values.GetValue).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6], cycle.Order());
        Assert.Equal(cycle, Enumerable.Range(6, 6).Select(values.GetValue));
    }

    [Fact]
    public void A_card_sells_only_what_can_be_paid_for_and_stops_at_the_last_level()
    {
        // Level 1 costs 20 of the 45, leaving 25, which cannot pay the 30 for level 2. The free
        // increase reaches level 2 anyway, and as maxLevel 3 counts levels 0 to 2, the last call
        // fails even though it is free.
        var money = new Resource { Name = "Money", initialValue = 45 };
        var speed = new Upgrade
        {
            Name = "Speed",
            resource = money,
            hasMaxLevel = true,
            maxLevel = 3,
            attributes = [Listing(0, 20, 30)],
        };
        var card = new MarketUpgrade { useUpgradeAtt = false, upgrade = speed };

        Assert.True(card.IncreaseLevel(forFree: false));
        Assert.Equal((25, 20), (money.CurrentValue, card.UpgradeLastLevelCost));
        Assert.False(card.IncreaseLevel(forFree: false));
        Assert.True(card.IncreaseLevel(forFree: true));
        Assert.False(card.IncreaseLevel(forFree: true));
        Assert.Equal((25, 2), (money.CurrentValue, speed.Level));
    }

    /// <summary>
    /// The entries add up: 10 points are spent on level 0 and 10 + 20 = 30 up to the end of level
    /// 1, so 11 and 31 are the first points of the next levels. Large totals stay at index 2, the
    /// last entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(500, 2)]
    public void A_market_level_takes_strictly_more_than_the_points_before_it(int points, int level)
    {
        var xp = new Upgrade { Name = "Xp", initialLevel = points };
        Assert.Equal(
            level,
            new XpPerLevel
            {
                xpUpgrade = xp,
                prestigeUpgrade = new(),
                xpPerLevel = [10, 20, 30],
            }.Level
        );
    }

    private static IntAttribute Listing(params int[] values) =>
        new() { hasStaticValues = true, staticAttributeValues = [.. values] };
}
