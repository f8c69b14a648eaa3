/*
 * Lays out a floor tile that can be bought: the pad with its price, the news that rises from it
 * and, where a level is asked for, a lock. Tile is the way in: it fills in the expansion that the
 * caller made, hangs it on an object of its own with a "Visual" child and an inactive "Purchase"
 * child, and has the private methods build the rest under these. Holds then puts goods into
 * "Purchase", turning floor plan places into offsets from the tile, so it needs a tile that Tile
 * has already laid. SpringUpPurchases comes after all of that, because it only reaches what the
 * tiles hold by then.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The floor tiles that Tovra pays into.</summary>
public static class Tiles
{
    /// <summary>
    /// In world units, while the floor canvas counts a hundred units to each of them, so the pad is
    /// 1.9 * 100 = 190 canvas units wide.
    /// </summary>
    private const float Side = 1.9f;
    private const float PadUnits = Side * 100;
    /// <summary>
    /// Both the length of the rise and the popup's timer, so the words are removed just as their
    /// clip ends.
    /// </summary>
    private const float AnnouncementSeconds = 1.5f;

    /// <summary>
    /// Made at the first use and shared by all tiles. The clip finds its target by name, so the
    /// child must stay "News". Curve times are shares of the clip: the words overshoot to 1.2 at
    /// 0.15 * 1.5 = 0.225 seconds, hold from 0.45 to 1.275, then shrink away.
    /// </summary>
    private static AnimatorGraph Announcing =>
        field ??= new AnimatorGraph().Always(
            Clip.Once("Rise", AnnouncementSeconds)
                .Move("News", y: Curve.Eased(0, 1.4f, Ease.OutCubic))
                .Scale("News", Curve.Smooth((0, 0.1f), (0.15f, 1.2f), (0.3f, 1), (0.85f, 1), (1, 0.02f)))
        );

    /// <summary>
    /// The loop is additive so that its small wave rides on the scale that "Appear" ends at.
    /// Otherwise the two clips would compete for the scale of "Pad".
    /// </summary>
    private static AnimatorGraph Beckoning =>
        field ??= new AnimatorGraph()
            .Always(Clip.Once("Appear", 0.4f).Scale("Pad", Curve.Smooth((0, 0), (0.65f, 1.15f), (1, 1))))
            .Always(Clip.Loop("Beckon", 1.4f).Scale("Pad", Curve.Wave(0.03f, 1)), additive: true);

    /// <summary>
    /// Wires a tile of any kind and lays it at <paramref name="pad"/>. It opens once <paramref name="index"/> tiles have been
    /// bought, and the index also picks its price. Put what it buys into it with <see cref="Holds"/>.
    /// </summary>
    public static T Tile<T>(
        this MarketBuilder market,
        T tile,
        int index,
        (float X, float Z) pad,
        Sprite? icon,
        LocalString? caption = null
    )
        where T : ExpansionBuyable
    {
        market.AllTiles.Add(tile);
        var root = market.Root.Child($"Tile {index} {tile.ExpansionType}", new Vector3(pad.X, 0, pad.Z));
        tile.unlockIndex = index;
        tile.expansionIcon = icon;
        tile.tutorial = Lessons.Main;
        tile.expansionCount = Markets.TilesBought;
        tile.prestigeAttribute = Markets.Prestige;
        tile.marketXpUpgradeScene = market.Economy.Xp;
        tile.costCurrency = Wallet.Money;
        tile.buyMethod = Paces.Tile;
        tile.resourceLayer = Channels.Tile;
        tile.delayToSpawnTile = 0.2f;
        tile.delayToShowTileAnim = 0.6f;
        // Markets are numbered from 1 here but from 0 in the economy, so the market with index 0
        // gets 1.
        tile.marketTilePersistent = root.Add(
            new MarketTilePersistentBehaviour
            {
                market = market.Economy.Index + 1,
                sector = 1,
                prestige = Markets.Prestige,
            }
        );
        // The tile must be on its object before the helpers below run, since they and Holds go
        // through its Owner or Transform.
        root.Add(tile);

        tile.expansionVisual = root.Child("Visual");
        // Inactive, so whatever Holds puts in here stays out of sight until the purchase is shown.
        tile.newRoom = root.Child("Purchase").Inactive();
        AddPad(tile, caption);
        AddAnnouncement(tile);
        // The caller sets the level on the tile before passing it in; at 0 no lock is built and
        // lockedByLevelArea is left alone.
        if (tile.unlockWhenLevel > 0)
            AddLevelLock(tile);

        return tile;
    }

    /// <summary>An object at a place of the floor plan, which appears when the tile is bought.</summary>
    public static SceneObject Holds(this ExpansionBuyable tile, string name, (float X, float Z) at, float yaw = 0) =>
        tile.newRoom.Child(name, new Vector3(at.X, 0, at.Z) - tile.Transform.Position, yaw);

    /// <summary>
    /// The spread copies the lesson's steps as they stand at this call, so the lesson must have
    /// them all by then.
    /// </summary>
    internal static void ExpansionManager(this MarketBuilder market) =>
        market.Manager(
            new ExpansionManager
            {
                enableExpansionsAfterTutorialStep = Steps.BuyShelf,
                stepsToResetProgress = [.. Lessons.Main.steps],
                expansionUpgrade = Markets.TilesBought,
                sectorExpansionUpgrade = Markets.SectorsBought,
                currency = Wallet.Money,
                MarketXP = Markets.Xp,
                marketSettings = Markets.Settings,
                marketUpgrade = Markets.Current,
                tovrasUpgrades = [market.Economy.StackLimit, market.Economy.StackSpeed],
            }
        );

    /// <summary>Makes the models of whatever is bought spring up one after the other.</summary>
    internal static void SpringUpPurchases(this MarketBuilder market)
    {
        // Takes only the direct children of "Purchase", so each held object gets one spring for
        // itself and all that hangs below it.
        foreach (var purchase in market.Tiles.SelectMany(tile => tile.newRoom.Transform.Children))
            purchase.Owner.Add<SpringUp>();
    }

    /// <summary>
    /// Reads the tile's icon and hangs everything on its visual, so Tile sets both first.
    /// </summary>
    private static void AddPad(ExpansionBuyable tile, LocalString? caption)
    {
        var trigger = tile.expansionTrigger = tile.expansionVisual.Child("Trigger").Inactive();
        // The zone is 1.5 wide on a pad of 1.9, so she has to step 0.2 past the edge before it
        // reacts. Zone lets all people set it off; narrowing it to the player keeps customers from
        // doing so.
        trigger.Zone(Side - 0.4f, Side - 0.4f).ContactLayers = LayerMask.Of(Layers.Player);
        trigger.Add<BuyerHelper>();
        // Sits on the trigger and not on the pad, because the clips look for a child called "Pad".
        trigger.Add(new Animator(Beckoning));

        var face = Face(trigger.Child("Pad"), Theme.Slate.WithAlpha(0.8f));
        // Inset by 8, the width of the face's outline, so the rising green stays inside the white
        // border.
        var fill = face.Patch("Paid", Theme.Green, radius: 22).Fill(8);
        fill.Fill = FillMode.Vertical;
        trigger.Add(new TileProgress { tile = tile, fill = fill });

        // A caption takes the top of the pad, so the icon shrinks from 100 to 76 and moves down
        // from 16 to 44 below the edge.
        face.Icon(tile.expansionIcon, caption is null ? 100 : 76).At(Anchor.Top, 0, caption is null ? -16 : -44);
        // A caption such as "New market" is read like the price: balloons rise over it.
        if (caption is not null)
        {
            var title = face.Text(caption, 28, PadUnits - 28).At(Anchor.Top, 0, -10);
            title.Owner.Add(new Signboard { face = title.Rect });
        }

        var price = face.Row("Price", 4).At(Anchor.Bottom, 0, 10);
        price.Owner.Add(new Signboard { face = price.Rect });
        price.Icon(Wallet.Money.Icon, 46);
        var cost = price.Text("", 46);
        // Caps the price at 190 - 76 = 114 units, which with the 46 of the coin makes 160 and
        // keeps a long price on the pad.
        cost.MaxWidth = PadUnits - 76;

        // Hangs on the tile and not on its visual, so the confetti can still play when the pad is
        // hidden. Activating the object is what sets it off.
        var celebration = tile.Owner.Child("Celebration").Inactive();
        celebration.Confetti(Vector3.Up * 0.4f).OnActivation();
        tile.expansionVisual.Add(new ExpansionVisual { expansionCoinText = cost, expansionVfx = celebration });
    }

    private static void AddAnnouncement(ExpansionBuyable tile)
    {
        var root = tile.Owner.Child("Announcement", Vector3.Up * 2.3f);
        root.Add(new BuyableShelfTextPopup { destroyAfterShowing = true, destroyTimer = AnnouncementSeconds });

        var flight = root.Child("Flight").Inactive();
        flight.Add(new Animator(Announcing));
        // It rises from the tile over whatever was bought, and fades where a sign, such as a machine's counter, lies under it.
        var news = flight.Child("News").FloatingCanvas("Canvas", default).Row("Words", Theme.Tight).SeesThrough();
        news.Icon(tile.expansionIcon, 84);
        news.Text(new LocalString("tile.new"), 60).Color = Theme.Yellow;
    }

    private static void AddLevelLock(ExpansionBuyable tile)
    {
        // The same face as the pad's, at the same place and size, but grey and without a trigger
        // zone, so standing on it pays nothing in.
        tile.lockedByLevelArea = tile.expansionVisual.Child("Locked").Inactive();
        tile.showShadowAreaAtXExpansionsBefore = 0;
        var face = Face(tile.lockedByLevelArea, Theme.Grey.WithAlpha(0.85f));
        face.Icon(Icons.Named("Lock"), 90).At(Anchor.Top, 0, -20);
        var level = face.Row("Level", 4).At(Anchor.Bottom, 0, 10);
        level.Icon(Icons.Named("Experience"), 50);
        tile.lockedByLevelAreaText = level.Text("", 46);
    }

    private static Image Face(SceneObject parent, Color color)
    {
        // Raised 0.03 above the floor so that the two surfaces do not flicker through each other.
        var face = parent.FloorCanvas("Canvas", Vector3.Up * 0.03f, PadUnits, PadUnits).Patch("Face", color, radius: 30).Fill();
        (face.Outline, face.OutlineColor) = (8, Color.White);
        return face;
    }

    /// <summary>Fills the pad as the money goes in.</summary>
    private sealed class TileProgress : Component
    {
        public required ExpansionBuyable tile;
        public required Image fill;

        /// <summary>
        /// Jumps to the present amount, so a pad that is shown again does not slide up from an old
        /// one.
        /// </summary>
        protected override void Enable() => fill.FillAmount = tile.NormalizedFill;

        /// <summary>
        /// Closes a share of the remaining gap each frame: at 60 frames a second 18 / 60 = 0.3, so
        /// a gap of 0.5 becomes 0.35 and then 0.245.
        /// </summary>
        protected override void Update() => fill.FillAmount = Maths.Lerp(fill.FillAmount, tile.NormalizedFill, 18 * Clock.Delta);
    }
}
