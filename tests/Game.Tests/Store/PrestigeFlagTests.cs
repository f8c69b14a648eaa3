/*
 * Raises a market's HasJustPrestiged flag before or after an ExpansionManager starts and checks
 * when the flag falls. The constructor builds the market and Load spawns the manager around it, so
 * a test that wants the flag seen at the start must raise it before calling Load. After that the
 * tests let time pass or switch the manager's object off, and read the flag from the market.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>
/// A market that has just been prestiged says so for its first seconds, long enough for every tile to start afresh, and no
/// longer. A prestige made during the visit is left for the next load.
/// </summary>
public sealed class PrestigeFlagTests : StoreTest
{
    private const float Lasts = 3;

    private readonly MarketMapSettings market;

    public PrestigeFlagTests()
    {
        var prestige = new Upgrade { Name = "Prestige", maxLevel = 2 };
        var xp = new Upgrade { Name = "Xp", maxLevel = 99 };
        market = MarketWith(xp, prestige, PerLevel<UpgradeAttribute, Upgrade>(Markets, "Prestige", prestige));
    }

    private ExpansionManager Manager { get; set; } = null!;

    [Fact]
    public void A_prestiged_market_keeps_its_flag_up_for_its_first_seconds_only()
    {
        market.HasJustPrestiged = true;
        Load();

        // The flag is read 0.3 s on either side of the 3 s limit, at 2.7 s and at 3.3 s, so the
        // check does not hang on a single frame.
        Seconds(Lasts - 0.3f);
        Assert.True(market.HasJustPrestiged);
        Seconds(0.6f);
        Assert.False(market.HasJustPrestiged);
    }

    [Fact]
    public void Leaving_a_prestiged_market_early_takes_its_flag_down_at_once()
    {
        market.HasJustPrestiged = true;
        Load();
        Seconds(1);

        Manager.Owner.SetActive(false);

        Assert.False(market.HasJustPrestiged);
    }

    /// <summary>
    /// With true, the flag from the load has had its 3 s and is raised anew; in both cases the
    /// later flag outlasts another 3.3 s and the switch-off.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prestige_made_during_the_visit_stays_flagged_for_the_next_load(bool loadedPrestiged)
    {
        market.HasJustPrestiged = loadedPrestiged;
        Load();
        Seconds(Lasts + 0.3f);

        market.HasJustPrestiged = true;
        Seconds(Lasts + 0.3f);
        Manager.Owner.SetActive(false);

        Assert.True(market.HasJustPrestiged);
    }

    /// <summary>
    /// Manager is null until this has run, so it must come before a test switches the manager off.
    /// </summary>
    private void Load() =>
        Manager = Spawn(root =>
            root.Add(
                new ExpansionManager
                {
                    keepAcrossScenes = false,
                    enableExpansionsAfterTutorialStep = Gate,
                    expansionUpgrade = new Upgrade { Name = "Count", maxLevel = 99 },
                    sectorExpansionUpgrade = new Upgrade { Name = "Sectors" },
                    currency = Money,
                    marketUpgrade = Markets,
                    MarketXP = PerLevel<UpgradeAttribute, Upgrade>(Markets, "Xp", market.xpUpgrade!),
                    marketSettings = PerLevel<MarketSettingsListAttribute, MarketMapSettings>(Markets, "Settings", market),
                    secondsToWaitBeforePrestigeReset = Lasts,
                }
            )
        );
}
