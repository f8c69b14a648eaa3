/*
 * Builds the HUD's buttons: upgrades, map and shop in slots of the menu column, and the button
 * that opens the market on the canvas itself. The components that show, hide and badge them mostly
 * sit on objects of their own, so they keep running while a button is hidden. The map and the shop
 * begin with both slot and button hidden; once their notifications component switches the button
 * on, HeldSlot opens the slot around it.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The HUD's own buttons, each with the component that decides when it shows.</summary>
internal static class HudButtons
{
    private static AnimatorGraph Beckon => field ??= new AnimatorGraph().Toggle("Attention", Clip.Pose("Still"), Motion.Wiggle);

    /// <summary>
    /// Shares the name "Attention" with Beckon, but moves only the badge, while Beckon moves the
    /// whole slot.
    /// </summary>
    private static AnimatorGraph Jump =>
        field ??= new AnimatorGraph().Toggle(
            "Attention",
            Clip.Pose("Still"),
            Clip.Once("Jump", 0.5f).Scale(Clip.Self, Curve.Smooth((0, 1), (0.4f, 1.5f), (1, 1)))
        );

    public static Button Upgrades(ColumnLayout menu, Canvas hud, UIUpgradeScreen screen)
    {
        var slot = Slot(menu, "Upgrades");
        var button = slot.CaptionedButton("Button", Theme.Orange, Icons.Named("Upgrade"), new("hud.upgrades"));
        var needed = button.Badge("Needed");
        slot.Animated(Beckon)
            .Owner.Add(
                new OpenUIButtonVisual
                {
                    randomizeCycleOffset = false,
                    notificationAnimator = needed.Add(new Animator(Jump)),
                    mainTutorial = Lessons.Main,
                    hasNotificationAnimationCooldown = 12,
                    noNotificationAnimationCooldown = 20,
                }
            );

        slot.Owner.Add(new ShowFromStep { step = Steps.UpgradeTovra });
        // The area and the hand put in it below are switched separately: the step component acts
        // on the area, and OpenUINotifications is handed the hand. The hand is seen only while
        // both are on.
        var hint = button.Area("Hint");
        hint.Owner.Add(new SetStateBasedOnSteps { steps = [Steps.UpgradeTovra], existsDuringStep = true });
        var vignette = hud.Patch("Vignette", Theme.Veil.WithAlpha(0.45f), radius: 0).Fill();
        // As the first child, the veil is drawn behind the rest of the HUD and not over it.
        vignette.Transform.SiblingIndex = 0;

        // This logic stands outside the menu, so it goes on running if the button it controls is
        // switched off.
        var logic = hud.Area("UpgradeBadges").Owner;
        logic.Add(new FocusUpgradePlayer { upgradePlayerStep = Steps.UpgradeTovra, focusVignette = vignette.Owner });
        // Both forms get the same screen, so MustShow opens that one whichever the chooser picks.
        var chooser = logic.Add(new UIUpgradeMultiplataform { UIUpgradeScreenMobile = screen, UIUpgradeScreenWebGL = screen });
        logic.Add(
            new OpenUINotifications
            {
                waitTutorialToCheck = true,
                currency = Wallet.Money,
                upgradePlayerStep = Steps.UpgradeTovra,
                tutorialHand = hint.HandBeside(button).Owner,
                openUIButton = button.Owner,
                newtificationSign = button.Badge("New", new("badge.new")),
                notificationSign = needed,
                tutorial = Lessons.Main,
                screenChooser = chooser,
            }
        );
        return button.OnPress(chooser.MustShow);
    }

    public static Button Map(ColumnLayout menu, Canvas hud)
    {
        var slot = Slot(menu, "Map").Hidden();
        var button = slot.CaptionedButton("Button", Theme.Blue, Icons.Named("Map"), new("hud.map")).Hidden();
        // HeldSlot can't sit in the slot it opens: the slot starts hidden, and a component inside
        // it would get no updates to open it with.
        var logic = hud.Area("MapBadge").Owner;
        logic.Add(new HeldSlot { slot = slot.Owner, button = button.Owner });
        var badges = logic.Add(
            new OpenMapNotifications
            {
                marketLevelSceneChanger = Flow.SceneChanger,
                newMarketTutorial = Lessons.NewMarket,
                openMapButton = button.Owner,
                showButtonOnLevel = 99,
                loadMapWithButton = true,
                persistentInt = SavedFlag(logic, "MapButton"),
                notificationSign = button.Badge("Needed"),
            }
        );
        return button.OnPress(() => badges.RemoveNotification()).OnPress(MapManager.LoadMap);
    }

    public static void Shop(ColumnLayout menu, Canvas hud, UIStoreScreen store)
    {
        var slot = Slot(menu, "Shop").Hidden();
        // The press is connected here, and so, unlike the other builders, this one has no button
        // to return.
        var button = slot.CaptionedButton("Button", Theme.Purple, Icons.Named("Bag"), new("hud.shop"))
            .Hidden()
            .OnPress(store.MustShow);
        var logic = hud.Area("ShopBadge").Owner;
        logic.Add(new HeldSlot { slot = slot.Owner, button = button.Owner });
        logic.Add(
            new OpenStoreNotifications
            {
                openButton = button.Owner,
                newtification = button.Badge("New", new("badge.new")),
                showAfterTutorial = true,
                tutorial = Lessons.Main,
                persistentInt = SavedFlag(logic, "ShopButton"),
            }
        );
    }

    public static Button OpenMarket(Canvas hud)
    {
        // Each layer has its own task: the holder stays active and carries the component, the
        // spring pops and starts hidden, and the innermost area pulses. Pop and pulse thus never
        // work on the same element.
        var holder = hud.Box("OpenMarket", 330, 84).At(Anchor.Bottom, 0, 40).Firm();
        var spring = holder.Area("Spring").Popping().Hidden();
        var button = spring.Area("Pulse").Pulsing().Button("Button", Theme.Green, 330, 84, new("hud.open"), Icons.Named("Sun"));
        // The hand hangs from a box of no size, which serves as a point near the button's bottom
        // right corner.
        holder.Owner.Add(
            new UIOpenMarketButton
            {
                openMarketButton = button,
                showButtonAtTutorialTutorialStep = Steps.OpenMarket,
                tapButtonHand = button
                    .Box("Hint", 0, 0)
                    .At(Anchor.BottomRight, -Theme.Margin, Theme.Wide)
                    .TappingHand(64)
                    .Hidden()
                    .Owner,
            }
        );
        return button;
    }

    /// <summary>
    /// The fixed square gives each button the same room in the column, whatever its caption or
    /// badges measure.
    /// </summary>
    private static UiRect Slot(ColumnLayout menu, string name) =>
        menu.Box(name, Buttons.HudSize, Buttons.HudSize).Popping().Firm();

    /// <summary>
    /// Keeps a button's slot in its column from the first time the button shows, so that while it hides, as the map's and the
    /// shop's do behind their dialogs, the buttons below it stay where the pointer knows them. The first time it shows it
    /// waits while the pointer rests on a button below it, which would otherwise slide away under the pointer, or under a
    /// press begun on it; the column takes its usual order once the pointer has left.
    /// </summary>
    private sealed class HeldSlot : Component
    {
        public required SceneObject slot;

        /// <summary>
        /// Sits inside the slot, so while the slot is off only ActiveSelf can tell that the button
        /// has been switched on.
        /// </summary>
        public required SceneObject button;

        /// <summary>
        /// Runs after the frame's updates, so a button switched on in one of them can get its slot
        /// in the same frame. If the pointer is in the way, the next frame tries again. Nothing
        /// here switches the slot off, and that is what keeps its place when the button hides.
        /// </summary>
        protected override void LateUpdate()
        {
            if (button.ActiveSelf && !slot.ActiveSelf && !PointerOnAButtonBelow())
                slot.SetActive(true);
        }

        /// <summary>
        /// Looks only at the siblings after the slot, since those are the ones it would push down:
        /// for a slot at index 1 of 4 children, at 2 and 3. Children that are hidden or have no
        /// UiRect don't count.
        /// </summary>
        private bool PointerOnAButtonBelow()
        {
            var column = slot.Transform.Parent!;
            for (var index = slot.Transform.SiblingIndex + 1; index < column.ChildCount; index++)
            {
                var below = column.Children[index].Owner;
                if (below.ActiveInHierarchy && below.Get<UiRect>() is { } rect && rect.Contains(Input.PointerPosition))
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// With the object path left out, the key alone names the saved value. Objects may be renamed
    /// or moved without losing it, but a changed key starts afresh, and two flags must not share
    /// one.
    /// </summary>
    private static PersistentIntegerBehaviour SavedFlag(SceneObject owner, string key) =>
        owner.Add(new PersistentIntegerBehaviour { key = key, useObjectPathForKey = false });
}
