/*
 * Start builds a MonetizationHelper with a recording placement for every slot, and Buy raises the
 * purchase event that arms one. Tests then advance time and look at shown, which all placements
 * share, to see which interstitial came and when. Settings in tuning must be changed before Start,
 * and settings of the helper itself go through its adjust callback. The money resource and the
 * tutorial are shared with the helper, so tests steer it by changing them.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>When the interstitials come: a purchase arms one, and it shows once the delay has run out and the money is still.</summary>
public sealed class InterstitialPacingTests : GameTest
{
    /// <summary>
    /// The delays lie a full second apart while tests look 0.2 seconds before and after the
    /// expected moment, so an interstitial using another kind's delay is caught.
    /// </summary>
    private const float ShelfDelay = 1.5f;
    private const float StaffDelay = 2.5f;
    private const float CardDelay = 3.5f;
    private const float Settle = 0.8f;

    private readonly List<string> shown = [];
    private readonly Resource money = new() { Name = "Money" };
    private readonly Tutorial tutorial = new() { Name = "Main" };
    private readonly GlobalParameters tuning;

    /// <summary>
    /// The tutorial has a single step at index 0, so Index 0 means the lesson is still running and
    /// 1 means it is done.
    /// </summary>
    public InterstitialPacingTests()
    {
        tuning = UseParameters();
        var lesson = new Step { Name = "Lesson", tutorial = tutorial };
        tutorial.AddStep(lesson);
    }

    private MonetizationHelper Pacing { get; set; } = null!;

    /// <summary>
    /// SpecialShelf and Trolleys have no placement of their own and fall back to the generic one,
    /// with the staff delay. The first word of each name must be a member of the enum that Buy
    /// parses.
    /// </summary>
    public static TheoryData<string, string, float> EachPurchase =>
        new()
        {
            { "Shelf tile", "shelf", ShelfDelay },
            { "Pallet tile", "pallet", ShelfDelay },
            { "SpecialShelf tile", "generic", StaffDelay },
            { "Helper tile", "helper", StaffDelay },
            { "CashierHelper tile", "cashier helper", StaffDelay },
            { "Concierge tile", "concierge", StaffDelay },
            { "Trolleys tile", "generic", StaffDelay },
            { "Player card", "after Tovra's upgrade", CardDelay },
            { "Helper card", "after a helper's upgrade", CardDelay },
        };

    [Theory]
    [MemberData(nameof(EachPurchase))]
    public void Each_purchase_shows_its_own_interstitial_after_its_own_delay(string bought, string placement, float delay)
    {
        Start();

        Buy(bought);
        Seconds(delay - 0.2f);
        Assert.Empty(shown);
        Seconds(0.4f);

        Assert.Equal([placement], shown);
    }

    /// <summary>
    /// The helper tile comes at 0.5 seconds and restarts the countdown with its own delay, so the
    /// interstitial is due at 0.5 + 2.5 = 3.0. Nothing shows at 2.8, long past the shelf's 1.5. The
    /// setting decides only which placement appears, not when.
    /// </summary>
    [Theory]
    [InlineData(true, "shelf")]
    [InlineData(false, "helper")]
    public void A_second_purchase_restarts_the_countdown_and_by_default_keeps_the_first_interstitial(
        bool firstWins,
        string placement
    )
    {
        Start(pacing => pacing.useFirstTriggeredIS = firstWins);

        Buy("Shelf tile");
        Seconds(0.5f);
        Buy("Helper tile");
        Seconds(StaffDelay - 0.2f);
        Assert.Empty(shown);
        Seconds(0.4f);

        Assert.Equal([placement], shown);
    }

    [Fact]
    public void Money_coming_in_keeps_a_pending_interstitial_waiting_until_it_has_been_still_for_a_moment()
    {
        Start();
        Buy("Shelf tile");

        // Income in every frame keeps the interstitial back, and the loop must outlast ShelfDelay
        // to prove it. Once the money is still, the wait is 0.8 seconds: nothing at 0.6, shown by
        // 1.0.
        for (var frame = 0; frame < 300; frame++)
        {
            money.Gain(1);
            Frames();
        }

        Assert.Empty(shown);
        Seconds(Settle - 0.2f);
        Assert.Empty(shown);
        Seconds(0.4f);
        Assert.Equal(["shelf"], shown);
    }

    [Fact]
    public void A_purchase_before_the_lesson_is_learnt_arms_nothing_even_once_it_is()
    {
        Start();
        tutorial.Index = 0;
        Buy("Shelf tile");
        Seconds(1);

        // Finishing the lesson afterwards does not bring the purchase back, because the tutorial
        // is consulted when the purchase happens.
        tutorial.Index = 1;
        Seconds(5);

        Assert.Empty(shown);
    }

    [Fact]
    public void Interstitials_wait_for_a_purchase_from_the_tile_that_unlocks_them()
    {
        // Tile 3 lies below the threshold of 5 and tile 6 above it. With this setting present, the
        // AreISUnlocked that Start sets is not enough: the separate saved key stays 0 until a high
        // enough tile is bought.
        Start(pacing => pacing.isStartUnlock = new DoubleAB { Name = "From tile", abDefaultValue = 5 });

        Buy("Shelf tile", index: 3);
        Seconds(5);
        Assert.Equal(0, Saves.GetInt("AreISUnlocked.FromRemoteConfig"));
        Assert.Empty(shown);

        Buy("Helper tile", index: 6);
        Assert.Equal(1, Saves.GetInt("AreISUnlocked.FromRemoteConfig"));
        Seconds(StaffDelay + 0.2f);
        // The shelf purchase stayed pending while interstitials were locked, and the first one
        // armed is kept, so the shelf's placement shows although the helper tile unlocked it.
        Assert.Equal(["shelf"], shown);
    }

    [Fact]
    public void An_interstitial_that_cannot_be_shown_is_dropped_and_the_next_purchase_arms_afresh()
    {
        Start();
        var shelf = Pacing.boughtShelf!;
        shelf.enabled = false;

        Buy("Shelf tile");
        Seconds(10);
        Assert.Empty(shown);

        // Enabling the placement again must not revive the one dropped when its delay ran out;
        // only a new purchase starts another countdown.
        shelf.enabled = true;
        Seconds(10);
        Assert.Empty(shown);

        Buy("Shelf tile");
        Seconds(ShelfDelay + 0.2f);
        Assert.Equal(["shelf"], shown);
    }

    /// <summary>
    /// Each row switches off one thing: first the trigger for shelves, then listening to purchase
    /// events altogether. Either alone is enough to keep interstitials away.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Switched_off_triggers_arm_nothing(bool triggerOn, bool listening)
    {
        tuning.MonetizationParameters.interstitial_newShelf_trigger = triggerOn;
        tuning.MonetizationParameters.ignoreInterstitialEventTriggers = !listening;
        Start();

        Buy("Shelf tile");
        Seconds(5);

        Assert.Empty(shown);
    }

    /// <summary>
    /// Readies a player past the tutorial with interstitials unlocked. The adjustment runs before
    /// the component is added, so the helper starts with the changed settings, and the closing
    /// frame lets it begin before the first purchase.
    /// </summary>
    private void Start(Action<MonetizationHelper>? adjust = null)
    {
        tutorial.Index = 1;
        var monetization = new MonetizationSettings { Name = "Ads" };
        InterstitialAd Placement(string name) => new StandIn(shown) { Name = name, monetization = monetization };
        Pacing = Spawn(root =>
        {
            var pacing = new MonetizationHelper
            {
                keepAcrossScenes = false,
                tutorial = tutorial,
                moneyCurrency = money,
                remoteConfigISTimer = new DoubleAB { Name = "Seconds", abDefaultValue = 60 },
                cooldownTimer = new CooldownTimer { Name = "Rest" },
                boughtShelf = Placement("shelf"),
                boughtPallet = Placement("pallet"),
                unlockHelper = Placement("helper"),
                unlockCashierHelper = Placement("cashier helper"),
                unlockConcierge = Placement("concierge"),
                afterPlayerUpgrade = Placement("after Tovra's upgrade"),
                afterHelperUpgrade = Placement("after a helper's upgrade"),
                genericInterstitial = Placement("generic"),
                boughtShelfDelayTrigger = ShelfDelay,
                unlockHelperDelayTrigger = StaffDelay,
                upgradeLevelIncreasedDelayTrigger = CardDelay,
                delayAfterWaitingIS = Settle,
            };
            adjust?.Invoke(pacing);
            return root.Add(pacing);
        });

        // A player who has already bought the tile from which interstitials come; upgrade cards carry no tile to tell.
        Pacing.AreISUnlocked = true;
        Frames();
    }

    /// <summary>
    /// Raises a purchase as the game would, without placing anything in the scene. Cards are raised
    /// free and past their checks, so no money is needed, and they ignore index. Tiles split by
    /// kind: the three shelf-like ones report through BuyableShelfBehavior and the rest through
    /// BuyableUpgrade. An unknown kind makes Enum.Parse throw.
    /// </summary>
    private static void Buy(string bought, int index = 0)
    {
        var (kind, thing) = (bought.Split(' ')[0], bought.Split(' ')[1]);
        if (thing == "card")
        {
            var card = new MarketUpgrade
            {
                Name = kind,
                upgradeType = Enum.Parse<MarketUpgrade.UpgradeTypes>(kind),
                useUpgradeAtt = false,
                upgrade = new Upgrade { Name = $"{kind} upgrade", maxLevel = 9 },
            };
            card.IncreaseLevel(forFree: true, bypassChecks: true);
            return;
        }

        var type = Enum.Parse<EExpansionTypes>(kind);
        if (type is EExpansionTypes.Shelf or EExpansionTypes.Pallet or EExpansionTypes.SpecialShelf)
            new BuyableShelfBehavior { expansionType = type, unlockIndex = index }.RaiseOnShelfBought();
        else
            new BuyableUpgrade { expansionType = type, unlockIndex = index }.RaiseOnUpgradeBought();
    }

    /// <summary>A placement that is always filled, and notes its name when it shows.</summary>
    private sealed class StandIn(List<string> shown) : InterstitialAd
    {
        public override bool IsAvailableOnSDK => true;

        /// <summary>
        /// Records the name and reports success without running an ad. It does not look at enabled,
        /// so a disabled placement stays out of shown only because the check is made before this
        /// call.
        /// </summary>
        public override bool Show()
        {
            shown.Add(Name);
            return true;
        }
    }
}
