/*
 * Gathers, as lines of text, the ways in which a market's fixtures and settings break rules that
 * no compiler checks. MissingFixtures searches the active scene itself, while Breaches mostly
 * tests the objects that a ContentGraph has already collected. Both only return their lines;
 * ContentCheck joins them and fails its test if there are any. MissingFixtures has to run before
 * that graph is built, since building it makes copies of templates.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>Settings whose code defaults, or whose likely mistakes, make a game that runs and cannot be played.</summary>
internal static class AuthoringRules
{
    /// <summary>
    /// What the market that is being played lacks of the fixtures that every market needs. Read before the templates are
    /// built for the check, whose copies would count.
    /// </summary>
    public static List<string> MissingFixtures(MarketEconomy market)
    {
        var missing = new List<string>();
        Needs<BroomCloset>("broom closet, which holds the mop for the puddles (room.Closet)");
        Needs<TrashDeliverable>("bin, into which what cannot be shelved is thrown (room.Trash)");
        return missing;

        // Inactive objects count as present, but one in another loaded scene does not, so a
        // fixture must belong to the active market's own scene.
        void Needs<T>(string fixture)
            where T : Component
        {
            if (!Scenes.FindAll<T>(includeInactive: true).Exists(found => found.Owner.Scene == Scenes.Active))
                missing.Add($"{market.SceneName} has no {fixture}");
        }
    }

    /// <summary>
    /// Applies each rule to the graph's objects of one type, subclasses included. A type of which
    /// the graph holds nothing breaks no rule, so a thing that must exist belongs in
    /// MissingFixtures instead.
    /// </summary>
    public static List<string> Breaches(ContentGraph graph)
    {
        var breaches = new List<string>();

        Each<PauseState>("must leave the clock running", state => !state.changeTimeScale);
        Each<SceneParameters>("must go with its market", holder => holder.Owner.Scene == Scenes.Active);
        Each<GlobalParameters>(
            "needs its layer masks",
            tuning =>
                !new[]
                {
                    tuning.playerParameters.grabCollisionLayers,
                    tuning.playerParameters.grabBlockingLayers,
                    tuning.playerParameters.interactWithLayers,
                    tuning.shelfParameters.interactionAreaBlockingLayers,
                    tuning.shelfParameters.customerLayers,
                }.Contains(LayerMask.None)
        );
        Each<PlayerParameters>(
            "must be faster with a boost",
            player =>
                player.movingSpeedRv > player.movingSpeed && player.movingSpeedWhileGrabbingRv > player.movingSpeedWhileGrabbing
        );
        Each<ShelfParameters>(
            "must refill in a boost, and not warn of full shelves",
            shelves =>
                shelves is { boostAutoFillSpeed: > 0, showWarningIconThreshold: < 100, tutorialWarningIconThreshold: < 100 }
        );
        // With 6 products in a box on both sides, a capacity of 6 passes and one of 5 is a breach.
        Each<GlobalParameters>(
            "must agree on the size of a box, and stock at least one",
            tuning =>
                tuning.stockParameters.amountOfProductInBoxes == tuning.boxParameters.amountOfProductInBoxes
                && tuning.stockParameters.maxCapacityPerProduct >= tuning.boxParameters.amountOfProductInBoxes
        );

        // An upgrade without a cost attribute passes; one whose attribute names another upgrade as
        // its owner does not.
        Each<Upgrade>("must own its attributes", upgrade => upgrade.CostAttribute is not { } cost || cost.upgrade == upgrade);
        // One list of prices that is long enough satisfies this, whichever market it belongs to.
        Each<ProductPricesComponent>(
            "needs a price for every prestige",
            prices => prices.customPrices.Exists(market => market.productPrices.Count >= Markets.Tiers)
        );
        Each<Step>("needs a count to reach", step => step.progressCount > 0);

        Each<Shelf>("must find its sector", shelf => shelf.Get<AutomaticSectorSelection>() is not null);
        Each<Shelf>("needs a place to stand", shelf => shelf.shelfInteractionAreas.Count > 0);
        // A shelf without storeFillPersistence passes; one that has it must have
        // disableBaseKeyChangers set.
        Each<Shelf>(
            "needs a key that a reveal cannot change",
            shelf => shelf.storeFillPersistence is not { disableBaseKeyChangers: false }
        );
        Each<ExpansionBuyable>(
            "must be active, with its purchase hidden",
            tile => tile.Owner.ActiveInHierarchy && !tile.newRoom.ActiveSelf
        );
        Each<ExpansionBuyable>("needs a price", tile => tile.Cost > 0);
        // A tile with no price text fails too, because the chain then ends in null.
        Each<ExpansionVisual>(
            "must show its price on a sign, which balloons, captions and the HUD keep clear of",
            tile => tile.expansionCoinText?.GetInParent<Signboard>(includeInactive: true) is not null
        );
        Each<ExpansionBuyable>(
            "must count on the manager's upgrade",
            tile => tile.expansionCount == ExpansionManager.ExpansionUpgrade
        );
        // Reads the running ShelvesManager, so a market must be in play when the graph holds a
        // bin.
        Each<TrashDeliverable>(
            "needs a slot for each product",
            trash =>
                ShelvesManager.Instance!.allResources.TrueForAll(product =>
                    trash.inventory.slots.Exists(slot => slot.resource == product)
                )
        );
        Each<PlayerManager>(
            "needs exactly one collider tagged as hers",
            tovra =>
                tovra.GetAllInChildren<Collider>(includeInactive: true).Count(collider => collider.Owner.Tag == "Player") == 1
        );
        Each<CustomerCollector>("never collects; use a plain trigger collector", _ => false);

        // This reads the lasting scene's roots directly rather than the graph, and a root with
        // either manager on it is a breach.
        foreach (
            var manager in Scenes.Lasting.Roots.Where(root =>
                root.Owner.Get<ShelvesManager>() is not null || root.Owner.Get<PlayerManager>() is not null
            )
        )
            breaches.Add($"{manager} must go with its market");

        return breaches;

        void Each<T>(string rule, Func<T, bool> holds) =>
            breaches.AddRange(graph.All<T>().Where(thing => !holds(thing)).Select(thing => $"{thing} {rule}"));
    }
}
