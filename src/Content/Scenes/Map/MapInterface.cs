/*
 * Builds the map's interface on three canvases: Cards for scrolling and indicators, Hud for the
 * counters and the way back, and Screens for a market's dialogs. Build runs once through them in
 * that order, because later parts need earlier ones: the scroll surface lives on Cards, and the
 * market screen needs the money counter as the target of flying money. The methods here only
 * create controls and hand them to components such as UIMapScrollManager and UIMapMarketScreen,
 * which receive their references through fields.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>What is drawn over the map: the surface that scrolls it, the money, the way back, and a market's screen.</summary>
internal static class MapInterface
{
    /// <summary>The height of the way back's button.</summary>
    private const float BackButtonSize = 104;

    /// <summary>Canvas units from the bottom of the screen to the top of the way back's button.</summary>
    public const float BackButtonReach = Theme.Wide + BackButtonSize;

    /// <summary>How far, in canvas units, the pointer drags to cross the whole map.</summary>
    private const float DragLength = 720;

    public static void Build(SceneObject root, SceneObject stage)
    {
        var cards = stage.ScreenCanvas("Cards", CanvasOrder.Indicators);
        root.Child("Scrolling").Add(Scrolling(cards));
        root.Add(new MapIndicatorCanvasGetter { indicatorCanvas = cards.Owner.Add<IndicatorCanvas>() });

        // The counter lies exactly over the market's, so money that flies to either arrives at both.
        var hud = stage.ScreenCanvas("Hud", CanvasOrder.Hud);
        var counter = Counters.Money(
            hud.Box("Wallet", 176, 54).At(Anchor.TopRight, -Theme.Margin - 58 - Theme.Gap, -Theme.Margin)
        );
        // Shares the wallet's right edge and hangs one Tight gap below it. The 54 is the wallet's
        // height, so the two numbers must change together.
        Counters.Tickets(
            hud.Box("Tickets", 116, 44).At(Anchor.TopRight, -Theme.Margin - 58 - Theme.Gap, -Theme.Margin - 54 - Theme.Tight),
            repeatsHud: true
        );

        var wayBack = hud.Area("Way back");
        // Sits on the canvas and not on the area it switches, so that hiding the area doesn't
        // switch off the component's own host.
        hud.Owner.Add(new HideWhileTravelling { target = wayBack.Owner });

        // The keyboard reaches the cards, and Escape leaves the map.
        cards.Owner.Add(new Modal { Cancel = BackButton(wayBack.Area("Back")) });
        MarketScreen(stage.ScreenCanvas("Screens", CanvasOrder.Screens).Area("Market"), counter.Transform);
    }

    /// <summary>A row of empty stars, one for each run of a market, and the full ones that cover them.</summary>
    public static (RowLayout Row, List<SceneObject> Won) Stars(Component parent, float size)
    {
        var row = parent.Row("Stars", 0);
        var won = new List<SceneObject>();
        // The full star is a child of the empty one, has the same size and starts hidden. The list
        // follows the order of the tiers, so showing its first n entries shows n wins.
        for (var tier = 0; tier < Markets.Tiers; tier++)
            won.Add(row.Icon(Icons.Named("StarEmpty"), size).Icon(Icons.Named("Star"), size).Popping().Hidden().Owner);

        return (row, won);
    }

    private static UIMapScrollManager Scrolling(Canvas canvas)
    {
        var surface = canvas.Area("Surface");
        var content = surface.Area("Content");
        content.Pivot = Anchor.Top;
        content.SizeDelta = new Vector2(0, DragLength);
        // The content holds nothing and exists only to give the drag its length. The scrollbar's
        // box has no size, so it takes up no room on the screen.
        var view = surface.Owner.Add(
            new ScrollView { Content = content, Scrollbar = surface.Box("Position", 0, 0).Owner.Add<Scrollbar>() }
        );
        // The one view serves both as the scroller and as the graphic that isn't drawn. The
        // manager isn't attached yet: Build adds it to an object of its own.
        return new UIMapScrollManager
        {
            keepAcrossScenes = false,
            scrollRect = view,
            nonDrawingGraphic = view,
        };
    }

    private static Button BackButton(UiRect holder)
    {
        // The component that leaves the map sits on the holder, and the button only calls it. As
        // Build also makes this button the modal's Cancel, Escape and a press take the same way
        // out.
        var back = holder.Owner.Add(
            new MapCloseButton { newMarketTutorial = Lessons.NewMarket, unlockPrestigeStep = Steps.Prestige }
        );
        return holder
            .CaptionedButton("Button", Theme.Blue, Icons.Named("Shop"), new("map.back"), BackButtonSize)
            .At(Anchor.BottomRight, -Theme.Wide, Theme.Wide)
            .OnPress(back.ReturnToCurrentMarket);
    }

    private static void MarketScreen(UiRect holder, Transform counter)
    {
        // The three dialogs share this hidden parent, while the component that runs them goes on
        // the holder outside it.
        var views = holder.Area("Views").Hidden();
        // The title starts empty and goes to UIMapMarketScreen as marketNameLocked, since one
        // dialog serves every locked market. The owned dialog does the same with marketName.
        var locked = new Dialog(views, LocalString.Empty, Theme.Grey);
        locked.Picture(Icons.Named("Lock"), 110);
        locked.Paragraph(new("map.locked"));
        var price = locked.Body.Text("", Theme.TitleText, locked.InnerWidth);

        var owned = new Dialog(views, LocalString.Empty, Theme.Blue, 560);
        owned.Body.AwardedStars(52).Owner.Add<MapPrestigeVisual>();
        var revenue = owned.Body.Patch("Revenue", Theme.Sand, owned.InnerWidth, 176);
        revenue
            .Text(new LocalString("map.revenue"), Theme.BodyText, owned.InnerWidth - Theme.Wide)
            .Inked()
            .At(Anchor.Top, 0, -Theme.Gap);
        // Also the place that collected money flies from, as retrieveRevenuePivot below. With the
        // button's 210 beside it, its width of 240 has to fit the dialog's inner width.
        var waiting = revenue.Text("", Theme.TitleText, 240).At(Anchor.Left, Theme.Margin, 2);
        var collect = revenue.VideoButton("Collect", 210, new("map.collect")).At(Anchor.Right, -Theme.Margin, 2);
        var cap = revenue
            .Text("", Theme.SmallText, owned.InnerWidth - Theme.Wide)
            .Inked(Theme.SoftInk)
            .At(Anchor.Bottom, 0, Theme.Gap);
        // Has no caption of its own: the screen below gets the text object together with the
        // locked and ready wordings.
        var prestige = owned.Body.Button(
            "Prestige",
            Theme.Orange,
            owned.InnerWidth,
            text: LocalString.Empty,
            icon: Icons.Named("Crown")
        );
        // Ties the pointing hand to the same step that the way back's button is given as
        // unlockPrestigeStep.
        prestige.TappingHand().Owner.Add(new ShowDuringStep { step = Steps.Prestige });
        var visit = owned.Confirm(new("map.visit"));

        var asking = new Dialog(views, new("map.prestige.title"), Theme.Orange, 560);
        asking.Picture(Icons.Named("Crown"));
        asking.Paragraph(new("map.prestige.terms"), lines: 4);

        // Some controls are created only while these fields are being filled, namely the close
        // buttons, the cap's localized text and the prestige confirmation, so removing such a line
        // removes the control as well. The component is attached after the last field is set. The
        // effect and its speed come from the same Flights.ToCounter and should stay paired.
        holder.Owner.Add(
            new UIMapMarketScreen
            {
                currency = Wallet.Money,
                monetization = Placements.Settings,
                retrieveRevenueRv = Placements.MapRevenue,
                mapTutorial = Lessons.NewMarket,
                marketLockedScreen = locked.Root,
                marketNameLocked = locked.Title,
                marketCost = price,
                closeButtonLocked = locked.CloseButton(),
                marketUnlockedScreen = owned.Root,
                marketName = owned.Title,
                currentLeftMoneyTexts = [waiting],
                maxMoneyTexts = [cap.Owner.Add(new LocalizeDynamicText { localizedString = new("map.cap"), textMesh = cap })],
                visitButtons = [visit],
                closeButton = owned.CloseButton(),
                rvButton = collect,
                marketPrestigeUnlockView = prestige.Owner,
                lockedPrestigeStr = new("map.prestige.locked"),
                unlockedPrestigeStr = new("map.prestige.ready"),
                prestigeButtonText = prestige.Caption(),
                prestigeUnlockButton = prestige,
                marketPrestigeUnlockScreen = asking.Root,
                confirmPrestigeButton = asking.Confirm(new("map.prestige.confirm")),
                closePrestigeScreenButton = asking.CloseButton(),
                delayToGoMarketAfterPrestige = 1.2f,
                useEffects = true,
                moneyEffect = Flights.ToCounter,
                effectSpeed = Flights.ToCounter.speed,
                retrieveRevenuePivot = waiting.Transform,
                currencyHudPivot = counter,
            }
        );
    }
}
