/*
 * Builds one market's place on the map and wires its parts together. Build makes the building,
 * then the MarketMap pin that refers to it, and passes the pin on to the click target and to
 * MapSite; the money pile stands apart with its own inventory. Cards come from templates, so a
 * card may not exist yet, and code that reaches through pin.MarketMapUI has to bear a null.
 * MapSite, UsableWithCard and ShowWhileLocked then keep plot, click target and lock button in step
 * with the market.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>A market on the map: its building or plot, its pile of money, and the card that floats over them.</summary>
internal static class MapPins
{
    /// <summary>
    /// Serves as both the slot's size and the number of bill models, so that a full slot shows the
    /// whole pile.
    /// </summary>
    private const int PileSize = 24;
    private const float CardWidth = 280;

    /// <summary>
    /// What a card keeps clear of along the screen's edges, in canvas units: its banner sticks out at the sides and its stars
    /// above it, and the way back stands in the lower corner, so a card coming in at the bottom stays above that button.
    /// </summary>
    private static readonly (Vector2 Low, Vector2 High) CardClearance = (
        new(40 + Theme.Margin, MapInterface.BackButtonReach + Theme.Gap),
        new(40 + Theme.Margin, 44 + Theme.Margin)
    );

    /// <summary>A new market's building waits this long, for Tovra to come ashore.</summary>
    private const float SecondsToCross = 3.4f;

    /// <summary>
    /// Made once and shared by the buildings. The curve overshoots to 1.25 about 0.3 seconds in and
    /// has to end at 1, the normal size. Its 0.9 seconds fit within the spawnAnimationDuration of 1
    /// that Build sets.
    /// </summary>
    private static AnimatorGraph Rising =>
        field ??= new AnimatorGraph().OneShot(
            "Spawn",
            Clip.Once("Rise", 0.9f)
                .Squash(Clip.Self, Curve.Smooth((0, 0.35f), (0.35f, 1.25f), (0.6f, 0.9f), (0.8f, 1.04f), (1, 1)))
        );

    private static Template PileCard => field ??= new Template("Pile card", BuildPileCard);

    /// <summary>
    /// Building and pin need each other, so the order matters: the building is made first, the pin
    /// takes it as visual, and MarketMapVisual is added last, with the pin as parentMap. A market
    /// unlocked from the start gets no spawn animation.
    /// </summary>
    public static void Build(SceneObject site, MarketEconomy market, Mesh model)
    {
        var building = site.Model(model).Owner;
        building.Add(new Animator(Rising));
        var pin = site.Add(
            new MarketMap
            {
                marketSettings = market.Settings,
                visual = building,
                hasSpawnAnimation = !market.Settings.isUnlockedFromStart,
                spawnAnimationStartDelay = SecondsToCross,
                spawnAnimationDuration = 1,
                spawnAnimationEndDelay = 1.2f,
                spawnIndicatorInCanvas = Indicator(
                    site,
                    new(0, 5.6f, 3.2f),
                    new Template("Market card", card => BuildCard(card, market)),
                    keptOnScreen: CardClearance
                ),
            }
        );
        building.Add(new MarketMapVisual { parentMap = pin, randomizeCycleOffset = false });

        MakeClickable(site, pin);

        // Reaches the banner, not the text with the market's name, and does nothing while there is
        // no card.
        void ShowName() => pin.MarketMapUI?.mapCardName.SetActive(true);

        var celebration = site.Confetti(Vector3.Up * 3, scale: 2.2f);
        site.Add(
            new MapSite
            {
                pin = pin,
                plot = site.Model(MapModels.Plot).Owner,
                onAppeared = { celebration.Play, PlayFanfare, ShowName },
            }
        );
        // Even indices put the money at x -2.3, odd ones at 2.3.
        Pile(site.Child("Money", new(market.Index % 2 == 0 ? -2.3f : 2.3f, 0.03f, -3.7f)));
    }

    /// <summary>A click on the building does what the button on its card does.</summary>
    private static void MakeClickable(SceneObject site, MarketMap pin)
    {
        var area = Indicator(
            site,
            Vector3.Up * 1.5f,
            new Template(
                "Building",
                root =>
                {
                    root.Sized(220, 130).Patch("Target", Color.Clear).Fill().CatchesPointer = true;
                    var button = root.Add(new Button { Navigable = false, GreysOut = false }).Responsive();
                    root.Add(new UsableWithCard { pin = pin });
                    // Added from inside the template because the button exists only once the
                    // indicator's content is built.
                    site.Add(new MarketMapClickable { button = button });
                }
            )
        );

        // Inside the scroll view, a drag that begins on the building still moves the map.
        area.OnIndicatorCreated += () => area.Indicator!.Transform.SetParent(UIMapScrollManager.ScrollRect!.Transform);
    }

    private static void PlayFanfare() => Sounds.Play(Sfx.Fanfare);

    private static SpawnIndicatorInCanvas Indicator(
        SceneObject parent,
        Vector3 at,
        Template template,
        (Vector2 Low, Vector2 High)? keptOnScreen = null
    ) =>
        parent
            .Child("Indicator", at)
            .Add(
                new SpawnIndicatorInCanvas
                {
                    indicatorTemplate = template,
                    shouldBeVisible = true,
                    useMapIndicatorCanvas = true,
                    distanceToSmoothFollow = 0,
                    keptOnScreen = keptOnScreen,
                }
            );

    private static void Pile(SceneObject pile)
    {
        var inventory = pile.Add(new Inventory { slots = [Slot.CreateSlot(Wallet.Money, 0, PileSize)] });
        var bills = new List<SceneObject>();
        for (var i = 0; i < PileSize; i++)
        {
            // Four bills make a layer, and the integer division i / 4 lifts each layer by 0.16.
            // Bill 5 lands at x 0.425, y 0.16, z -0.25, with a yaw of 185 % 14 - 7 = -4. Yaws stay
            // between -7 and 6 and depend on the index alone, so piles look alike.
            var bill = pile.Model(
                ProductModels.Bill,
                new((i % 2 - 0.5f) * 0.85f, i / 4 * 0.16f, (i / 2 % 2 - 0.5f) * 0.5f),
                yaw: i * 37 % 14 - 7
            );
            bill.Transform.LocalScale = new Vector3(1.5f);
            bills.Add(bill.Owner.Inactive());
        }

        // An amount of 5 shows bills 0 to 4: the bottom layer and one bill on it. The list must
        // stay in order of height, or bills would hang in the air.
        inventory.OnAmountChangedEvent.Add(() => bills.ForEach(bill => bill.SetActive(bills.IndexOf(bill) < inventory.Amount)));
        pile.Add(
            new MapMoneyPile { inventory = inventory, spawnIndicatorInCanvas = Indicator(pile, new(0, 0, -1.5f), PileCard) }
        );
    }

    private static void BuildPileCard(SceneObject root)
    {
        var card = root.Sized(96, 36);
        var fill = card.Bar("Filling", Theme.Green, 90, 22);
        var full = card.Panel("Full", Theme.Red, 96, 36).Pill().Pulsing().Hidden();
        full.Text(new LocalString("map.full"), Theme.SmallText, 84);
        // The fill field takes the filling's parent, so that the bar is hidden as a whole, while
        // fillTimer takes the filling itself. Bar and balloon both start hidden.
        root.Add(
            new MapMoneyPileUI
            {
                fill = fill.Rect.Parent!.Hidden().Owner,
                fillTimer = fill,
                fullBalloon = full.Owner,
            }
        );
    }

    private static void BuildCard(SceneObject root, MarketEconomy market)
    {
        var holder = root.Sized(CardWidth, 124);
        void Select() => MapManager.SelectMarket(market.Settings, raiseEvent: true);

        // HideWhileTravelling switches off Front alone. The banner and the lock button hang from
        // the holder instead, so they are not hidden with the card.
        var front = holder.Area("Front");
        root.Add(new HideWhileTravelling { target = front.Owner });
        var card = front.Panel("Card", Theme.Paper).Fill().Popping();
        var name = card.Text("", Theme.BodyText, CardWidth - Theme.Wide).Inked().At(Anchor.Top, 0, -20);
        var money = card.Text("", Theme.BodyText + 2, 124).At(Anchor.BottomLeft, Theme.Gap, 24);
        var full = card.Icon(Icons.Named("Alert"), 30).At(Anchor.BottomLeft, -Theme.Gap, 26).Pulsing();
        var manage = card.Button("Manage", Theme.Green, 126, 52, new("map.manage"))
            .At(Anchor.BottomRight, -Theme.Gap, 15)
            .OnPress(Select);
        var (stars, won) = MapInterface.Stars(card, 38);
        stars.At(Anchor.Top, 0, 22);

        // Being 80 wider than the card, it sticks out 40 on each side. CardClearance counts on
        // those 40, so change both together.
        var banner = holder.Panel("Banner", Theme.Orange, CardWidth + 80, 68).Popping();
        var locked = holder
            .Button("Locked", Theme.Grey, 84, 76, icon: Icons.Named("Lock"))
            .At(Anchor.Bottom, 0, -60)
            .OnPress(Select);
        // Sits on the root, not on the lock button: a component on an object that it has switched
        // off could not switch it on again.
        root.Add(new ShowWhileLocked { market = market.Settings, target = locked.Owner });
        root.Add(
            new MarketMapUI
            {
                mapCard = card.Owner,
                mapCardName = banner.Owner,
                marketName = name,
                marketCardName = banner.Text("", Theme.LargeText, CardWidth + 50),
                currentMoneyText = money,
                fullMoneyColor = Theme.Yellow,
                fullMoneyText = full.Owner,
                manageButton = manage,
                manageButtonAnimator = manage.Get<Animator>(),
                prestigeNotification = card.Icon(Icons.Named("Crown"), 54).At(Anchor.TopRight, 20, 24).Pulsing().Owner,
                prestigeStars = won,
                stepByHands = [new(Steps.Prestige, manage.TappingHand().Hidden().Owner, Markets.A.Index)],
                newMarketTutorial = Lessons.NewMarket,
            }
        );
    }

    /// <summary>Clears the building plot when the market's building appears.</summary>
    private sealed class MapSite : Component
    {
        public required MarketMap pin;
        public required SceneObject plot;
        /// <summary>
        /// Can be readonly because Build's initializer in braces adds handlers to this instance
        /// instead of assigning another.
        /// </summary>
        public readonly SceneEvent onAppeared = new();

        /// <summary>
        /// The event is static and would keep a destroyed site reachable, so Destroyed has to
        /// unsubscribe.
        /// </summary>
        protected override void Wake() => MarketMap.OnBeforeSpawnAnimationPlayed += Appearing;

        /// <summary>
        /// Checked every frame, so the plot follows the building whatever switched it.
        /// </summary>
        protected override void LateUpdate() => plot.SetActive(!pin.visual.ActiveSelf);

        protected override void Destroyed() => MarketMap.OnBeforeSpawnAnimationPlayed -= Appearing;

        /// <summary>
        /// The event carries the pin concerned, and the comparison keeps other sites from
        /// celebrating.
        /// </summary>
        private void Appearing(MarketMap appearing, MarketMapSettings market)
        {
            if (appearing == pin)
                onAppeared.Invoke();
        }
    }

    /// <summary>
    /// The pattern fails both for a missing card and for an unusable manage button, so the building
    /// takes no clicks in either case.
    /// </summary>
    private sealed class UsableWithCard : RequiresComponent<Button>
    {
        public required MarketMap pin;

        protected override void Update() => RequiredComponent.Interactable = pin.MarketMapUI is { manageButton.IsUsable: true };
    }

    /// <summary>Shows an object, each time the map opens, if its market is yet to be bought.</summary>
    private sealed class ShowWhileLocked : Component
    {
        public required MarketMapSettings market;
        public required SceneObject target;

        protected override void Enable() => target.SetActive(!market.IsUnlocked);
    }
}
