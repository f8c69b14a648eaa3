/*
 * Finds buttons that offer a rewarded video, presses them and waits the video out. Accept deals
 * with what is already on screen, while Seek walks to things that may bring up such a button and
 * ends each approach with Accept. Seek visits newly found things once each, and otherwise makes a
 * timed round. Taken is filled by the ad's success event, not by the press.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>Takes every rewarded offer that she meets, and now and then goes to look for those that lie out of her way.</summary>
public sealed class OfferTaker
{
    private const float SecondsBetweenRounds = 240;

    private readonly GameSession session;
    private readonly Hands hands;
    private readonly Legs legs;
    private readonly Travels travels;
    private readonly HashSet<Component> approached = [];
    private double nextRound = SecondsBetweenRounds;

    public OfferTaker(GameSession session, Hands hands, Legs legs, Travels travels)
    {
        (this.session, this.hands, this.legs, this.travels) = (session, hands, legs, travels);
        // A relaunch must leave no earlier handler behind, or videos would be counted twice.
        session.OnRelaunched += Listen;
        Listen();
    }

    /// <summary>The videos watched to their end, by the kind of offer.</summary>
    public SortedDictionary<string, int> Taken { get; } = [];

    private static IEnumerable<Button> OfferButtons =>
        Scenes.FindAll<Button>().Where(button => button.IsUsable && IsOffer(button));

    /// <summary>Presses an offer that is on screen, and sits through its video.</summary>
    public bool Accept()
    {
        if (!hands.Press(OfferButtons.FirstOrDefault(Hands.CanPress)))
            return false;

        // The extra second is leeway; after that the turn goes on regardless.
        session.WaitUntil(() => !Placements.Settings.IsShowingAd, LocalAdNetwork.Duration + 1);
        return true;
    }

    public bool Seek()
    {
        if (!Lessons.Main.IsDone)
            return false;

        approached.RemoveWhere(offer => !offer.IsAlive());
        IEnumerable<Component> waiting =
        [
            .. Scenes.FindAll<SuitcaseBehavior>(),
            .. Scenes.FindAll<CoffeeConsumableRVBehaviour>(),
            .. Scenes.FindAll<RichCustomer>().Where(customer => customer.IsWaiting),
        ];
        // Add is the test itself: it is true just for a newcomer, so the search marks one and
        // stops, leaving the rest for later turns.
        if (waiting.FirstOrDefault(approached.Add) is { } fresh)
        {
            Approach(fresh);
            return true;
        }

        if (session.Seconds < nextRound)
            return false;

        // Set before the round, so the interval runs from its start.
        nextRound = session.Seconds + SecondsBetweenRounds;
        MakeRound();
        return true;
    }

    private static bool IsOffer(Button button) =>
        button.Get<FirstOfferTextSelector>() is not null
        || button.Get<BoostShelfButton>() is not null
        || button.GetAllInChildren<Image>().Exists(image => image.Sprite == Icons.Named("Video"));

    private void Listen() =>
        Ad.OnAnySuccess += ad =>
        {
            if (ad is not RewardVideoAd video)
                return;

            // Names beginning with "Tile" share one count; "Free Gift" would become "free_gift".
            var kind = video.Name.StartsWith("Tile") ? "tile" : video.Name.ToLowerInvariant().Replace(' ', '_');
            Taken[kind] = Taken.GetValueOrDefault(kind) + 1;
        };

    private void MakeRound()
    {
        Approach(Scenes.Find<CoffeeRVBehaviour>());
        Approach(Scenes.FindAll<ShelfBoost>().Find(boost => !boost.IsBoosted));
        Approach(
            Sight.OpenTiles.FirstOrDefault(tile => !Sight.CanAfford(tile))?.ExpansionTrigger.Owner.GetInChildren<Collider>(),
            3
        );
        TakeFreeUpgrade();

        // This comes last because opening the map takes her away from the shop that the other
        // stops need.
        var earner = Markets.All.FirstOrDefault(market =>
            market.Index != MapManager.CurrentMarket && market.Settings.LeftMoney > 0
        );
        if (earner is not null && travels.OpenMap() && travels.Manage(earner))
            Accept();
    }

    private void Approach(Component? offer, float patience = 1)
    {
        if (offer is null)
            return;

        // Any pressable offer ends the walk, not just the one she set out for.
        bool IsOver() => !offer.IsAlive() || OfferButtons.Any(Hands.CanPress);
        legs.WalkTo(offer.Transform.Position, IsOver);
        session.WaitUntil(IsOver, patience);
        Accept();
    }

    private void TakeFreeUpgrade()
    {
        if (!hands.Press(Menus.UpgradesButton()))
            return;

        // Stops at the first offer taken, so a round yields at most one here.
        foreach (var tab in Sight.UpgradeScreen!.UpgradeTabs)
        {
            hands.Press(tab.OpenTabButton);
            if (Accept())
                break;
        }

        hands.Press(Sight.UpgradeScreen.closeButton);
    }
}
