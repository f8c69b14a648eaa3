/*
 * Sets up a market's rewarded offers and gives each its floating button. RewardedOffers is the way
 * in: it adds the pacing and the reactions to ads, then the pickups and the coffee countdown, and
 * finally a boost on the chosen shelves. ButtonOver is shared by the shelves here, the coffee and
 * the suitcase, and each caller adds its own button component to the anchor it returns.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The rewarded offers that every market has, and the rules that pace them.</summary>
public static class Offers
{
    /// <summary>Call once the HUD is built.</summary>
    public static void RewardedOffers(this MarketBuilder market)
    {
        market.Manager(Pacing());
        var reactions = market.Managers.Child("Ad reactions");
        reactions.Add<PauseGameOnAds>();
        // The inputs are gathered once, at this call, so one added to the scene later gets no
        // reset. Each input has its own component, all on the same object.
        foreach (var input in market.Scene.Roots.SelectMany(root => root.Owner.GetAllInChildren<InputBehaviour>(true)))
            reactions.Add(new ResetInputsOnAds { inputBehaviour = input });

        Pickups.Spawners(market.Root.Child("Pickups", market.PickupSpot));
        Pickups.MoneyScreen(market.Hud.Canvas);
        Coffee.Countdown(market.Hud.Offers);

        // Exotic shelves are the ones to boost. A market without any lends its last shelf.
        var shelves = market.Receivers.Select(receiver => receiver.Get<Shelf>()!).ToList();
        // With five shelves of which two are exotic, those two are boosted; with none exotic, only
        // the fifth is; an empty list boosts nothing. Every receiver must carry a Shelf, since
        // isExotic is read from each without a null check.
        foreach (
            var shelf in shelves.Exists(shelf => shelf.isExotic) ? shelves.Where(shelf => shelf.isExotic) : shelves.TakeLast(1)
        )
            Boost(shelf.Owner);
    }

    /// <summary>Floats a button over an offer, hidden until the offer shows it.</summary>
    internal static SceneObject ButtonOver(SceneObject offer, float height, Action<UiRect> build)
    {
        // The anchor is a child of its own because OfferManners moves the object it sits on: only
        // the button rises, and the offer stays put.
        var anchor = offer.Child("Offer", Vector3.Up * height);
        // The build action is only wrapped in the template here; it runs when the template is
        // built, on a box already sized to 200 wide.
        var indicator = anchor.Add(
            new SpawnIndicatorInCanvas
            {
                indicatorTemplate = new Template("Offer", root => build(root.Sized(200, Buttons.Height).Firm())),
                alwaysInScreen = true,
            }
        );
        anchor.Add(new OfferManners { indicator = indicator });
        return anchor;
    }

    private static void Boost(SceneObject shelf)
    {
        shelf.Add(new CooldownTimerBehaviour { playOnStart = false });
        // The twinkle hangs under this inactive child, so switching the one object on or off is
        // enough to show or hide the boost.
        var sparkle = shelf.Child("Boosted").Inactive();
        sparkle.Twinkle(Vector3.Up * 1.4f, width: 2.4f).OnActivation();
        shelf.Add(
            new ShelfBoost
            {
                shelfBoostAd = Placements.ShelfBoost,
                boostShelfTrigger = shelf.Add(new ColliderHelper { onlyVsTag = "Player" }),
                boostActiveVfx = sparkle,
            }
        );
        // The button component takes the same placement as the ShelfBoost above; change the two
        // together.
        ButtonOver(
                shelf,
                3,
                holder =>
                {
                    var button = holder
                        .Button("Boost", Theme.Purple, 200, text: new("offer.boost"), icon: Icons.Named("Stack"))
                        .Popping();
                    button.Owner.Add(
                        new BoostShelfButton { watchAd = button.Icon(Icons.Named("Video"), 40).At(Anchor.TopRight, 14, 16).Owner }
                    );
                }
            )
            .Add(new BoostShelfRvButton { rewardVideoAd = Placements.ShelfBoost });
    }

    private static MonetizationHelper Pacing()
    {
        // One placement serves all five progress moments below, so a change here reaches every one
        // of them.
        var ad = Placements.AfterProgress;
        return new MonetizationHelper
        {
            tutorial = Lessons.Main,
            monetization = Placements.Settings,
            moneyCurrency = Wallet.Money,
            bannerAd = Placements.Banner,
            bannersEnabledAb = RemoteSettings.Banner,
            remoteConfigISTimer = RemoteSettings.InterstitialSeconds,
            cooldownTimer = Placements.InterstitialRest,
            isStartUnlock = RemoteSettings.InterstitialsFromTile,
            waitCloseUpgradeScreen = true,
            boughtShelf = ad,
            boughtSector = ad,
            boughtCashier = ad,
            unlockHelper = ad,
            afterHelperUpgrade = ad,
        };
    }
}
