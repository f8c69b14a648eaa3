/*
 * Builds a card's whole object tree in the constructor and exposes the UIUpgradeRow that runs it,
 * along with the plate behind its icon. The height given picks one of two arrangements, and the
 * rest of the layout follows from the plate's size. Value, Notice and AddStars make the repeated
 * pieces. The row's events then drive the bump of the icon and the refresh of the stars.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>One card of the upgrade screen: what it improves, by how much, and the two ways to pay.</summary>
internal sealed class UpgradeCard
{
    /// <summary>The icon stands beside the text. A taller card gives the extra room to a large icon above it.</summary>
    public const float CompactHeight = 186;

    private const float PlateSize = 88;
    private const float ButtonHeight = 58;
    private const float Inset = Theme.Gap + 2;
    private const int MostStars = 5;
    private const float StarSize = 22;

    /// <summary>
    /// Made on first use and shared by all cards. The clip finds its target by the name "Picture",
    /// which the big icon in the constructor must keep.
    /// </summary>
    private static AnimatorGraph Bump =>
        field ??= new AnimatorGraph().OneShot(
            "Bump",
            Clip.Once("Bump", 0.35f).Scale("Picture", Curve.Smooth((0, 1), (0.35f, 1.3f), (1, 1)))
        );

    public UpgradeCard(Component parent, float width, float height, Color color)
    {
        var card = parent.Panel("Card", Color.White, width, height).Animated(Bump);
        card.Owner.Add<UiGroup>();
        var isTall = height > CompactHeight;
        // A tall card gives the plate all the height above CompactHeight, less Theme.Wide. A
        // height of 500 leaves 314 less Theme.Wide. A tall card must therefore exceed 186 by more
        // than Theme.Wide, or the plate has no height.
        var plate = isTall ? new Vector2(width - (2 * Inset), height - CompactHeight - Theme.Wide) : new Vector2(PlateSize);
        IconPlate = card.Patch("Plate", color, plate.X, plate.Y).At(Anchor.TopLeft, Inset, -Inset);
        IconPlate.Shade = 0.15f;
        if (isTall)
            IconPlate.Icon(Icons.Named("Rays"), Math.Min(plate.X, plate.Y), "Rays").Spinning();

        var iconSize = isTall ? Math.Min(plate.X, plate.Y) * 0.66f : PlateSize - Theme.Margin;
        var textLeft = isTall ? Inset + Theme.Tight : PlateSize + Inset + Theme.Gap;
        // On a tall card the plate's height plus Theme.Wide equals height minus CompactHeight, so
        // the details always get 186 below it, the same as a compact card has in all.
        var details = card.Area("Details").Fill(new Edges(textLeft, isTall ? plate.Y + Theme.Wide : Theme.Gap, Inset, 0));
        var title = details.Text("", isTall ? 28 : Theme.BodyText, width - textLeft - Inset).Inked().Aligned(Anchor.Left);
        title.At(Anchor.TopLeft).Weight = FontWeight.Heavy;
        // Offsets from the top run downwards as negative numbers. A title 30 high puts the second
        // line at -32, and the values 24 below that.
        var second = -title.Rect.Height - 2;
        var level = details.Text("", Theme.SmallText, 90).Inked(Theme.SoftInk).Aligned(Anchor.Left).At(Anchor.TopLeft, 0, second);

        var values = details.Row("Values", Theme.Tight).At(Anchor.TopLeft, 0, second - 24);
        // The tuple is evaluated from left to right, and that order places the children in the
        // row: present value, arrow, next value.
        var (now, arrow, next) = (Value(values), values.Icon(Icons.Named("Next"), 22), Value(values));
        var buttons = card.Row("Buttons", Theme.Tight + 2).At(Anchor.Bottom, 0, Theme.Gap + Theme.Lip - 2);
        // The row keeps this fixed width instead of fitting its buttons. Buy asks for 55% and is
        // flexible, so it takes up what Free leaves. Free asks for 42% but at least 138, a minimum
        // that applies when room is below about 329.
        var room = width - (2 * Theme.Gap) - 4;
        (buttons.FitWidth, buttons.Rect.Width) = (false, room);
        var buy = buttons.Button("Buy", Theme.Green, room * 0.55f, ButtonHeight, LocalString.Empty).Flexible();

        // The initialiser runs from top to bottom, and Notice assigns needsLevel on the way. The
        // lockedByLevelText entry uses that label, so it has to stay below
        // upgradeLockByLevelOverlay.
        Row = card.Owner.Add(
            new UIUpgradeRow
            {
                tutorial = Lessons.Main,
                monetization = Placements.Settings,
                upgradeCostTextPrefix = Texts.Money,
                freeText = new LocalString("offer.free").Text,
                attributeColor = Color.Hex(0x2E9E3A),
                upgradeIconBig = IconPlate.Icon(null, iconSize, "Picture"),
                upgradeIconSmall = IconPlate.Icon(null, 40).At(Anchor.BottomRight, Theme.Tight, -Theme.Tight),
                xpNotification = buy.Icon(Icons.Named("Experience"), 30, "Experience")
                    .At(Anchor.TopRight, Theme.Tight, Theme.Gap)
                    .Owner,
                attributeTextOrderedList = [now, next],
                buyUpgradeButton = buy,
                freeUpgradeButton = buttons.VideoButton("Free", Math.Max(room * 0.42f, 138), new("offer.free"), ButtonHeight),
                upgradeCostText = buy.Caption(),
                maxCardOverlay = Notice(card, "Maxed", Theme.Yellow, "Crown", out var maxed),
                upgradeLockByLevelOverlay = Notice(card, "LockedByLevel", Theme.Grey, "Lock", out var needsLevel),
                upgradeLockOverlay = Notice(card, "Locked", Theme.Grey, "Lock", out var needsHire),
                lockedByLevelText = needsLevel.Owner.Add(
                    new LocalizeMultipleDynamicText
                    {
                        localizedStrings = [new("upgrades.needsLevel"), new("upgrades.needsPrestige")],
                    }
                ),
            }
        );
        (maxed.Localized, needsHire.Localized) = (new("upgrades.maxed"), new("upgrades.needsHire"));
        // Relies on the Animator that Animated(Bump) put on the card, and on the trigger having
        // the name of the one-shot.
        Row.OnUpgrade += _ => card.Get<Animator>()!.SetTrigger("Bump");
        card.Owner.Add(
            new UpgradeCardCaption
            {
                tickets = Wallet.Tickets,
                title = title,
                level = level.Owner.Add(new LocalizeDynamicText { localizedString = new("upgrades.level") }),
                nextLevelOnly = [arrow.Owner, next.Owner, buttons.Owner],
            }
        );
        // Comes after Row is set, because AddStars passes Row on and subscribes to its event.
        AddStars(details, second);
    }

    /// <summary>
    /// Screens collect this into their flat lists of rows.
    /// </summary>
    public UIUpgradeRow Row { get; }

    public Image IconPlate { get; }

    /// <summary>
    /// Returns the localising component and not the label, as that is what attributeTextOrderedList
    /// holds. The width is capped at 84, so that two values and the arrow share the line.
    /// </summary>
    private static LocalizeDynamicText Value(RowLayout values)
    {
        var label = values.Text("", 27).Inked();
        (label.Weight, label.MaxWidth) = (FontWeight.Heavy, 84);
        return label.Owner.Add(new LocalizeDynamicText { localizedString = new("upgrades.value") });
    }

    /// <summary>A strip that takes the buttons' place and says why there is nothing to buy.</summary>
    private static SceneObject Notice(Image card, string name, Color color, string icon, out Label text)
    {
        var strip = card.Patch(name, Color.White, card.Rect.Width - Theme.Gap, ButtonHeight + Theme.Margin, Theme.Gap);
        // Catches the pointer, so that a press on the visible strip does not reach the buttons it
        // covers.
        strip.At(Anchor.Bottom, 0, Theme.Gap).Hidden().CatchesPointer = true;
        var row = strip.Patch("Strip", color).Fill(new Edges(Theme.Tight, Theme.Gap, Theme.Tight, 4)).Row(spacing: Theme.Tight);
        row.Icon(Icons.Named(icon), 38);
        text = row.Text("", 21);
        // Leaves 100 of the card's width for the icon, the gaps and the edges.
        text.MaxWidth = card.Rect.Width - 100;
        return strip.Owner;
    }

    private void AddStars(UiRect details, float y)
    {
        // Pinned to the right end of the level line, as y is the offset of that second line.
        var group = details.Box("Stars", 0, 0).Pin(Anchor.TopRight, new Vector2(0, y), new Vector2(StarSize));
        group.Owner.Add<RowLayout>();
        var stars = group.Owner.Add(
            new StarsFill
            {
                starsWidth = StarSize,
                disabledStar = Icons.Named("StarEmpty"),
                enabledStar = Icons.Named("Star"),
                upgradeRow = Row,
            }
        );
        // Stars are added from first to last, so a place in starsList is also a place in the row.
        // Each carries a smaller pulsing star named "Next" as its child.
        for (var i = 0; i < MostStars; i++)
        {
            var star = group.Icon(stars.disabledStar, StarSize, "Star");
            star.Icon(stars.enabledStar, StarSize / 2, "Next").Pulsing();
            stars.starsList.Add(star.Rect);
        }

        // Clears the stars before filling them again, so none stays lit from what the row showed
        // before.
        Row.OnUpgradeInThisRowUpdated += _ =>
        {
            stars.ForceDisableStars();
            stars.UpdateUI();
        };
    }
}
