namespace Qelvane.Kestomart.Content;

/// <summary>A market's whole interface. Other builders add their buttons to its columns and their pop-ups to its canvases.</summary>
public sealed class Hud
{
    private const float TopBarHeight = 76;

    /// <summary>
    /// Canvas units between the top bar and both columns on the phone, where the back wall's signs stand at the top of the
    /// screen: a band under the money and the level that holds a sign clear of every button.
    /// </summary>
    private const float SignBand = 96;

    /// <summary>Build it after the market, whose listeners must be awake when the experience bar announces the level.</summary>
    public Hud(Scene scene, MarketEconomy economy)
    {
        var root = scene.Root("Interface");
        root.Add(new UIUpgradeScreenState { keepAcrossScenes = false });
        var indicators = MarketCanvas(root, "Indicators", CanvasOrder.Indicators).Owner;
        indicators.Add(new IndicatorCanvasGetter { indicatorCanvas = indicators.Add<IndicatorCanvas>() });

        // The upgrade screen deals its cards as it wakes, and whatever hears of level-ups must wake before the experience bar.
        Screens = MarketCanvas(root, "Screens", CanvasOrder.Screens);
        Popups = root.ScreenCanvas("Popups", CanvasOrder.Popups);
        Canvas = MarketCanvas(root, "Hud", CanvasOrder.Hud);
        UpgradeScreen = UpgradeScreenLayout.Build(Screens);
        Overlays.Build(Screens, economy);
        Dialogs.Build(Popups);
        Curtain.Build(root);

        Menu = SideColumn("Menu", Anchor.TopRight, -Theme.Margin, -TopBarHeight - (App.IsWeb ? 88 : SignBand));
        Offers = SideColumn("Offers", Anchor.TopLeft, Theme.Margin, -TopBarHeight - (App.IsWeb ? 48 : SignBand));
        UpgradesButton = HudButtons.Upgrades(Menu, Canvas, UpgradeScreen);
        MapButton = HudButtons.Map(Menu, Canvas);
        HudButtons.Shop(Menu, Canvas, StoreScreenLayout.Build(Screens));
        Roadmap.Build(Screens, Menu);
        OpenMarketButton = HudButtons.OpenMarket(Canvas);
        HudOffers.DoubleWave(Offers);
        HudOffers.FinishTile(Canvas);

        var corner = Canvas.Row("Corner").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Firm();
        corner.Alignment = Anchor.TopRight;
        var wallet = corner.Column("Wallet", Theme.Tight);
        wallet.Alignment = Anchor.TopRight;
        Counters.Money(wallet).Owner.Add<HudFigure>();
        Counters.Tickets(wallet).Owner.Add<HudFigure>();
        var settings = corner.IconButton("Settings", Theme.Blue, Icons.Named("Gear"), 58);
        SettingsScreenLayout.Build(Screens, settings);

        // A sign framed out from under the money would stop beside it, under the gear, and fade there.
        settings.Owner.Add(new HudFigure { yields = true });

        Prompts.Build(Canvas);
        ExperienceBar = ExperienceBarLayout.Build(Canvas);
        root.Child("Navigator")
            .Add(
                new MarketUINavigator
                {
                    keepAcrossScenes = false,
                    autoSelectFirstButtonOnScreenOpen = true,
                    firstSelectable = UpgradesButton,
                }
            );
    }

    public Canvas Canvas { get; }

    /// <summary>For screens that belong to the market, and so are hidden on the map.</summary>
    public Canvas Screens { get; }

    /// <summary>For pop-ups that may show over the map as well.</summary>
    public Canvas Popups { get; }

    /// <summary>The buttons down the right edge.</summary>
    public ColumnLayout Menu { get; }

    /// <summary>The offers and timers down the left edge.</summary>
    public ColumnLayout Offers { get; }

    public UIUpgradeScreen UpgradeScreen { get; }

    public ExpansionProgressBar ExperienceBar { get; }

    public Button UpgradesButton { get; }

    public Button MapButton { get; }

    public Button OpenMarketButton { get; }

    private static Canvas MarketCanvas(SceneObject root, string name, CanvasOrder order)
    {
        var canvas = root.ScreenCanvas(name, order);
        canvas.Owner.Add<HideCanvasOnMap>();
        return canvas;
    }

    private ColumnLayout SideColumn(string name, Vector2 corner, float x, float y)
    {
        var column = Canvas.Column(name, Theme.Margin).At(corner, x, y);
        column.Alignment = corner;

        // On the phone the back wall's signs stand beside Tovra's work where the columns are, and would fade out under them,
        // so there the framing keeps signs from under the columns too where it can.
        if (!App.IsWeb)
            column.Owner.Add(new HudFigure { yields = true });

        return column;
    }
}
