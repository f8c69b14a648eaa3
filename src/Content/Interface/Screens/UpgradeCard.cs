namespace Qelvane.Kestomart.Content;

/// <summary>One card of the upgrade screen: what it improves, by how much, and the two ways to pay.</summary>
internal sealed class UpgradeCard
{
    private const float Height = 186;
    private const float PlateSize = 88;
    private const float ButtonHeight = 58;
    private const float TextLeft = PlateSize + (2 * Theme.Gap) + 2;
    private const int MostStars = 5;
    private const float StarSize = 22;

    private static AnimatorGraph Bump => field ??= new AnimatorGraph()
        .OneShot("Bump", Clip.Once("Bump", 0.35f).Scale("Plate", Curve.Smooth((0, 1), (0.35f, 1.22f), (1, 1))));

    public UpgradeCard(Component parent, float width, Color color)
    {
        var card = parent.Panel("Card", Color.White, width, Height).Animated(Bump);
        card.Owner.Add<UiGroup>();
        IconPlate = card.Patch("Plate", color, PlateSize, PlateSize).At(Anchor.TopLeft, Theme.Gap + 2, -Theme.Gap - 2);
        var title = card.Text("", Theme.BodyText, width - TextLeft - Theme.Gap).Inked().Aligned(Anchor.Left);
        title.At(Anchor.TopLeft, TextLeft, -Theme.Gap).Weight = FontWeight.Heavy;
        var level = card.Text("", Theme.SmallText - 1, 90).Inked(Theme.SoftInk).Aligned(Anchor.Left).At(Anchor.TopLeft, TextLeft, -42);

        var values = card.Row("Values", Theme.Tight).At(Anchor.TopLeft, TextLeft, -66);
        var (now, arrow, next) = (Value(values), values.Icon(Icons.Named("Next"), 22), Value(values));
        var buttons = card.Row("Buttons", Theme.Tight + 2).At(Anchor.Bottom, 0, Theme.Gap + Theme.Lip - 2);
        var room = width - (2 * Theme.Gap) - 4;
        (buttons.FitWidth, buttons.Rect.Width) = (false, room);
        var buy = buttons.Button("Buy", Theme.Green, room * 0.55f, ButtonHeight, LocalString.Empty).Flexible();

        Row = card.Owner.Add(new UIUpgradeRow
        {
            tutorial = Lessons.Main,
            monetization = Placements.Settings,
            upgradeCostTextPrefix = Texts.Money,
            freeText = new LocalString("offer.free").Text,
            attributeColor = Color.Hex(0x2E9E3A),
            upgradeIconBig = IconPlate.Icon(null, PlateSize - Theme.Margin),
            upgradeIconSmall = IconPlate.Icon(null, 40).At(Anchor.BottomRight, Theme.Tight, -Theme.Tight),
            xpNotification = buy.Icon(Icons.Named("Experience"), 30, "Experience").At(Anchor.TopRight, Theme.Tight, Theme.Gap).Owner,
            attributeTextOrderedList = [now, next],
            buyUpgradeButton = buy,
            freeUpgradeButton = buttons.VideoButton("Free", room * 0.42f, new("offer.free"), ButtonHeight),
            upgradeCostText = buy.Caption(),
            maxCardOverlay = Notice(card, "Maxed", Theme.Yellow, "Crown", out var maxed),
            upgradeLockByLevelOverlay = Notice(card, "LockedByLevel", Theme.Grey, "Lock", out var needsLevel),
            upgradeLockOverlay = Notice(card, "Locked", Theme.Grey, "Lock", out var needsHire),
            lockedByLevelText = needsLevel.Owner.Add(new LocalizeMultipleDynamicText
            {
                localizedStrings = [new("upgrades.needsLevel"), new("upgrades.needsPrestige")],
            }),
        });
        (maxed.Localized, needsHire.Localized) = (new("upgrades.maxed"), new("upgrades.needsHire"));
        Row.OnUpgrade += _ => card.Get<Animator>()!.SetTrigger("Bump");
        card.Owner.Add(new UpgradeCardCaption
        {
            titleKeyPrefix = "upgrades.attribute.",
            tickets = Wallet.Tickets,
            title = title,
            level = level.Owner.Add(new LocalizeDynamicText { localizedString = new("upgrades.level") }),
            nextLevelOnly = [arrow.Owner, next.Owner, buttons.Owner],
        });
        AddStars(card);
    }

    public UIUpgradeRow Row { get; }

    public Image IconPlate { get; }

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
        strip.At(Anchor.Bottom, 0, Theme.Gap).Hidden().CatchesPointer = true;
        var row = strip.Patch("Strip", color).Fill(new Edges(Theme.Tight, Theme.Gap, Theme.Tight, 4)).Row(spacing: Theme.Tight);
        row.Icon(Icons.Named(icon), 38);
        text = row.Text("", 21);
        text.MaxWidth = card.Rect.Width - 100;
        return strip.Owner;
    }

    private void AddStars(Image card)
    {
        var group = card.Box("Stars", StarSize * MostStars, StarSize).Pin(Anchor.TopRight, new Vector2(-Theme.Gap, -41), new(StarSize));
        group.Owner.Add<RowLayout>();
        var stars = group.Owner.Add(new StarsFill
        {
            starsWidth = StarSize,
            disabledStar = Icons.Named("StarEmpty"),
            enabledStar = Icons.Named("Star"),
            upgradeRow = Row,
        });
        for (var i = 0; i < MostStars; i++)
        {
            var star = group.Icon(stars.disabledStar, StarSize, "Star");
            star.Icon(stars.enabledStar, StarSize / 2, "Next").Pulsing();
            stars.starsList.Add(star.Rect);
        }

        Row.OnUpgradeInThisRowUpdated += _ =>
        {
            stars.ForceDisableStars();
            stars.UpdateUI();
        };
    }
}
