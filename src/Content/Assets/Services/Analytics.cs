/*
 * Assembles the analytics configuration on first request: adapter entries, a subscriber wired to
 * the game's markets, cards and lessons, and a second one that holds a list of coded events.
 * Reading Settings runs MainSubscriber and EventSubscriber once and keeps the result. Both use the
 * cached Sums formatter, so their money milestones have the same bounds. SharedAdapter serves as
 * an entry of Settings and on every event, while EventAdapter is attached to the events alone.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>What the game reports, and to which adapters. Nothing leaves the device: the adapters feed a local recorder.</summary>
public static class Analytics
{
    /// <summary>
    /// The first read also builds what the subscribers refer to, such as placements and lessons.
    /// None of those may read Settings while being built: the field is still null then, and the
    /// build would start over without end.
    /// </summary>
    public static KpiSettings Settings =>
        field ??= Assets.Add(
            new KpiSettings
            {
                Name = nameof(KpiSettings),
                sdkEntries =
                [
                    new(GAKPI.Backend, new GAKPI { Name = GAKPI.Backend }, Enum.GetValues<AppPlatform>()),
                    new(SingularKPI.Backend, new SingularKPI { Name = SingularKPI.Backend }, Enum.GetValues<AppPlatform>()),
                    new(ByteBrewKpi.Backend, SharedAdapter, Enum.GetValues<AppPlatform>()),
                ],
                kpiSubscriber = MainSubscriber(),
                newKpiSubscriber = EventSubscriber(),
            }
        );

    /// <summary>Raised by the office when Tovra walks in.</summary>
    public static GameEvent OfficeEntered => field ??= Assets.Add(new GameEvent { Name = "Office entered" });

    private static ByteBrewKpi SharedAdapter => field ??= new() { Name = ByteBrewKpi.Backend };

    private static FirebaseKpi EventAdapter => field ??= new() { Name = FirebaseKpi.Backend };

    private static MilestoneFormatter Minutes => field ??= Buckets("Minutes", 1, 2, 5, 10, 15, 30, 60, 120);

    private static MilestoneFormatter Sums => field ??= Buckets("Sums", 100, 500, 1_000, 5_000, 10_000, 50_000, 100_000);

    /// <summary>
    /// Registers a new formatter at each call, so bounds that serve more than once are kept in a
    /// property, as Minutes and Sums are. Every caller lists its bounds in ascending order.
    /// </summary>
    private static MilestoneFormatter Buckets(string name, params float[] bounds) =>
        Assets.Add(
            new MilestoneFormatter
            {
                Name = name,
                Thresholds = bounds,
                DigitStyle = "0",
            }
        );

    private static MarketKPISubscriber MainSubscriber()
    {
        var staff = CardsOf(Markets.StaffRows);
        // A card is a cashier's if at least one market has its Upgrade among its Cashiers. The
        // helpers are whatever remains, so a new staff card that no market lists there lands among
        // them without a change here.
        var cashiers = staff.FindAll(card => Markets.All.Any(market => market.Cashiers.Contains(card.Upgrade)));
        return Assets.Add(
            new MarketKPISubscriber
            {
                Name = "Market analytics",
                developingStage = DevelopingStage.RR,
                totalCoinsFormatter = Sums,
                fpsFormatter = Buckets("Frame rates", 0, 15, 30, 45, 60),
                playTimeFormatter = Minutes,
                expansionMilestoneFormatter = Minutes,
                monetization = Placements.Settings,
                marketUpgrade = Markets.Current,
                shortNameAttribute = Markets.ShortNames,
                settingsListAttribute = Markets.Settings,
                prestigeAttribute = Markets.Prestige,
                playerUpgrades = CardsOf(Markets.TovraRows),
                cashierUpgrades = cashiers,
                helperUpgrades = [.. staff.Except(cashiers)],
                currency = Wallet.Money,
                afterGainMoneyStep = Steps.CollectMoney,
                useStepNames = true,
                mainTutorial = Lessons.Main,
                inputData = Controls.Movement,
                cpaResource = Products.Juice,
                onPlayerEnterOnOffice = OfficeEntered,
            }
        );
    }

    private static NewMarketKPISubscriber EventSubscriber()
    {
        // The save keys of these two parameters are repeated in SaveChecks.Rules, which gives them
        // a lower bound of 0. Rename one here and the rule must follow, or it no longer covers the
        // key.
        var sessions = new SessionCountKPIParam { code = "session_count", SaveKey = "KpiSessionCount" };
        var totalTime = new TotalTimeKPIParam { code = "total_time", SaveKey = "KpiTotalTime" };
        var sessionTime = new SessionTimeKPIParam { code = "session_time" };
        var frameRate = new FPSAverageKPIParam { code = "fps" };
        var playTime = Event("play_time", new KPIEvent { AdditionalParams = [sessions, totalTime, sessionTime, frameRate] });
        // The event and this parameter refer to each other. The event takes the parameter when it
        // is created, so the link back can only be added afterwards.
        sessionTime.totalPlayKpis.Add(playTime);
        var (markets, prestige) = (Markets.Current, Markets.Prestige);
        return Assets.Add(
            new NewMarketKPISubscriber
            {
                Name = "Market events",
                Params = [sessions, totalTime, sessionTime, frameRate],
                Events =
                [
                    playTime,
                    Event("init", new MarketInitKPIEvent()),
                    Event("tutorial", new TutorialKPIEvent { validTutorials = Lessons.All }),
                    Event("level", new LevelCompletedKPIEvent { marketUpgrade = markets, prestigeAttribute = prestige }),
                    Event("unlock", new MarketUnlockKPIEvent { marketUpgrade = markets, prestigeUpgrade = prestige }),
                    Event("upgrade", new MarketUpgradeKPIEvent { marketUpgrade = markets, prestigeUpgrade = prestige }),
                    Event("last_session", new LastSessionKPIEvent { marketUpgrade = markets, prestigeAttribute = prestige }),
                    Event("ad", new MarketAdKPIEvent()),
                    Event("purchase", new MarketPurchaseKPIEvent()),
                    Event(
                        "currency",
                        new MarketCurrencyCollectedMilestoneKPIEvent
                        {
                            Formatter = Sums,
                            validResources = [Wallet.Money],
                            afterGainMoneyStep = Steps.CollectMoney,
                        }
                    ),
                ],
            }
        );
    }

    /// <summary>
    /// Flattens tabs into rows and rows into cards, keeping order and repeats: two tabs of two rows
    /// with three cards each give 12.
    /// </summary>
    private static List<MarketUpgrade> CardsOf(SetOfUpgradesRowListAttribute tabs) =>
        [.. tabs.StaticValues.SelectMany(tab => tab.rows).SelectMany(row => row.upgradeList)];

    /// <summary>
    /// Every entry of Events passes through here, which gives it its code, the same text as Name,
    /// and both adapters before it is registered.
    /// </summary>
    private static KPIEvent Event(string code, KPIEvent kpi)
    {
        kpi.Name = kpi.code = code;
        kpi.Integrations = [EventAdapter, SharedAdapter];
        return Assets.Add(kpi);
    }
}
