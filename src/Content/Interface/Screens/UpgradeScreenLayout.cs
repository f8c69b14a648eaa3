/*
 * Assembles the upgrade screen in code and fills the lists of UIUpgradeScreen that its logic works
 * from. Build makes the header with tabs, close button and purse, then one scrolling list that
 * holds both sections. TovraSection and StaffSection read their rows from Markets and add two
 * cards for each. The sections must be built before the tutorial's hint and the modal, which both
 * use the first Tovra card. The order in which rows and cards are added is the order of the
 * screen's lists.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The upgrade screen: wide for a window and tall for a phone, with a tab for Tovra and one for the staff.</summary>
internal static class UpgradeScreenLayout
{
    private const float TabsHeight = 92;
    private const float SideMargin = 24;
    private const float PurseHeight = 54;

    /// <summary>
    /// The tabs, and in the narrow phone form a line below them for the money, which finds no room beside the tabs there and
    /// must not stand out of the panel over the HUD's buttons.
    /// </summary>
    private static float HeaderHeight => App.IsWeb ? TabsHeight : TabsHeight + PurseHeight + Theme.Gap;

    /// <summary>
    /// The phone's height grows by just what its header has over TabsHeight, so the line for the
    /// money takes nothing from the list.
    /// </summary>
    private static Vector2 Size => App.IsWeb ? new Vector2(860, 600) : new Vector2(680, 720 + HeaderHeight - TabsHeight);

    private static float RowWidth => Size.X - (2 * SideMargin) - Theme.Gap;

    /// <summary>
    /// On the web this is 600 - 92 = 508, and on a phone 720 - 92 = 628, each less Theme.Gap and
    /// Theme.Lip. It matches the insets of the well in ScrollingList, so change both together.
    /// </summary>
    private static float ListHeight => Size.Y - HeaderHeight - Theme.Gap - Theme.Lip;

    public static UIUpgradeScreen Build(Canvas screens)
    {
        var holder = screens.Area("UpgradeScreen");
        var screen = holder.Owner.Add(new UIUpgradeScreen { upgradeScreenId = "upgrades", afterUpgradeStep = Steps.Celebrate });
        // The veil is what starts hidden. The screen component sits on the holder above it and
        // stays on an active object.
        var veil = holder.Patch("Veil", Theme.Veil, radius: 0).Fill().Hidden();
        veil.CatchesPointer = true;
        var frame = veil.Box("Frame", Size.X, Size.Y).At(Anchor.Center, 0, -Theme.Margin);
        frame.Owner.Add(new ShrinkToFit { Margin = Theme.Margin });
        var panel = frame.Panel("Panel", Theme.Paper).Fill().Popping(0.85f);
        panel.Radius = Theme.Wide;

        var header = panel.Row("Tabs").At(Anchor.TopLeft, SideMargin, -Theme.Margin);
        screen.tovraTab = screen.defaultSelectedTab = Tab(header, "Tovra", new("upgrades.tovra"), Markets.TovraRows);
        screen.tovraTab.tabAlwaysActive = true;
        screen.upgradeTabs = [screen.tovraTab, Tab(header, "Staff", new("upgrades.staff"), Markets.StaffRows)];
        screen.closeButton = panel
            .IconButton("Close", Theme.Red, Icons.Named("Close"), 60)
            .At(Anchor.TopRight, -SideMargin, -Theme.Margin);

        // The HUD's counter is under the veil, and this is where the player most needs the figure.
        var purse = panel.Box("Purse", 176, PurseHeight);
        // On the web the purse stands beside the close button: 76 is that button's 60 and a space
        // of 16. On a phone it drops below the tabs, into the room HeaderHeight keeps for it.
        purse.At(Anchor.TopRight, App.IsWeb ? -SideMargin - 76 : -SideMargin, App.IsWeb ? -Theme.Margin - 3 : -TabsHeight);
        Counters.Purse(purse);

        var content = ScrollingList(panel, screen);
        TovraSection(content, screen);
        StaffSection(content, screen);
        // The hand hangs from the first buy button, so it scrolls with the card and exists only
        // during the UpgradeTovra step. Markets.TovraRows must hold at least one row, or the index
        // fails here.
        screen
            .childUpgradeRowsTovra[0]
            .buyUpgradeButton.Box("Hint", 0, 0)
            .At(Anchor.Center, 50, 16)
            .TappingHand(60)
            .Owner.Add(new SetStateBasedOnSteps { steps = [Steps.UpgradeTovra], existsDuringStep = true });
        // The first buy button is given as First and the close button as Cancel, the same one the
        // screen holds.
        veil.Owner.Add(new Modal { Cancel = screen.closeButton, First = screen.childUpgradeRowsTovra[0].buyUpgradeButton });
        return screen;
    }

    /// <summary>
    /// The name serves as the object's name and as the name of its icon, so an icon called "Tovra"
    /// or "Staff" has to exist.
    /// </summary>
    private static UIUpgradeTab Tab(RowLayout header, string name, LocalString title, SetOfUpgradesRowListAttribute rows)
    {
        var button = header.Button(name, Theme.Blue, 210, 62, title, Icons.Named(name));
        button.GreysOut = false;
        var tab = button.Owner.Add(
            new UIUpgradeTab
            {
                tabName = title,
                openTabButton = button,
                tabParent = button.Owner,
                newtification = button.Badge("New", new("badge.new")),
                notification = button.Badge("Needed"),
                marketsUpgrade = Markets.Current,
                rowsList = rows,
                icon = button.Face().Panel("Lit", Theme.Orange).Loose().Fill(),
                deactiveIconAlpha = 0,
            }
        );
        // The lit panel was added to the face last and would cover the caption and icon. As first
        // child it lies behind them, and the grey face shows through once its alpha goes to
        // deactiveIconAlpha, 0.
        tab.icon.Transform.SiblingIndex = 0;
        button.Face().Color = Theme.Grey;
        return tab;
    }

    private static ColumnLayout ScrollingList(Image panel, UIUpgradeScreen screen)
    {
        var well = panel.Patch("List", Theme.Sand).Fill(new Edges(Theme.Gap, HeaderHeight, Theme.Gap, Theme.Gap + Theme.Lip));
        var view = well.Area("View");
        view.Owner.Add<UiMask>();
        var content = view.Column("Content").At(Anchor.Top, -Theme.Tight / 2);
        content.Padding = new Edges(0, Theme.Gap);

        // A box without size, stretched along the right edge by its anchors. The offsets place it
        // from 15 to 5 inside that edge, so it is 10 wide, with a gap at top and bottom.
        var track = well.Box("Scrollbar", 0, 0);
        (track.AnchorMin, track.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        track.SetOffsets(new Vector2(-15, Theme.Gap), new Vector2(-5, -Theme.Gap));
        screen.scrollbar = track.Owner.Add(new Scrollbar { Handle = track.Patch("Handle", Theme.SoftInk).Fill().Rect });
        // Comes last because it needs both the content and the scrollbar.
        view.Owner.Add(new ScrollView { Content = content.Rect, Scrollbar = screen.scrollbar });
        return content;
    }

    private static void TovraSection(ColumnLayout content, UIUpgradeScreen screen)
    {
        var section = content.Column("Tovra");
        screen.tovraScreen = section.Owner;
        foreach (var row in Markets.TovraRows.Value.rows)
        {
            var line = section.Column("Line");
            screen.upgradeHorizontalRowsTovra.Add(line.Owner);
            screen.childUpgradeRowsTovra.AddRange(
                CardPair(line, row.upgradesBgColor, ListHeight - (2 * Theme.Gap)).Select(card => card.Row)
            );
        }
    }

    private static void StaffSection(ColumnLayout content, UIUpgradeScreen screen)
    {
        // Starts hidden, as the Tovra tab is the default one.
        var section = content.Column("Staff", Theme.Tight).Hidden();
        screen.otherUpgradesScreen = section.Owner;
        // Each pass adds one entry to every list of rows and two to childUpgradeRows, so row 3
        // owns cards 6 and 7. Skipping an Add for one row would shift all that follow.
        foreach (var row in Markets.StaffRows.Value.rows)
        {
            var heading = Heading(section);
            var line = section.Column("Line");
            // Reaches 4 beyond the line on each side and is Loose, so the column does not give it
            // a place of its own. It is added before the cards and so lies behind them.
            var border = line.Patch("NewBorder", Theme.Yellow, radius: Theme.Radius + 4).Fill(-4).Loose().Hidden();
            var cards = CardPair(line, row.upgradesBgColor, UpgradeCard.CompactHeight);
            screen.titleRows.Add(heading);
            screen.upgradeHorizontalRows.Add(line.Owner);
            screen.newtificationBorderRows.Add(border.Owner);
            screen.newtificationRows.Add(heading.Box("New", 0, 0).At(Anchor.Right, -Theme.Gap, 4).Badge("Tag", new("badge.new")));
            screen.iconsBackgrounds.Add(new IconsBackground(cards[0].IconPlate, cards[1].IconPlate));
            screen.childUpgradeRows.AddRange(cards.Select(card => card.Row));
        }

        // Belongs to the content and not to the section, so hiding the staff section does not hide
        // it. It is added last and stands below the cards.
        var locked = content.Row("Locked").Hidden();
        locked.Padding = Theme.Gap;
        locked.Icon(Icons.Named("Lock"), 44);
        locked.Text(new LocalString("upgrades.moreSectors"), Theme.BodyText).Inked(Theme.SoftInk).MaxWidth = RowWidth - 90;
        screen.lockedRow = locked.Owner;
    }

    /// <summary>
    /// The text starts empty and the height is fixed at 36, so the heading keeps its place until
    /// the screen fills it in.
    /// </summary>
    private static Label Heading(Component parent)
    {
        var heading = parent.Text("", Theme.BodyText, RowWidth - Theme.Gap, name: "Heading").Inked().Aligned(Anchor.Left);
        (heading.Weight, heading.Rect.Height) = (FontWeight.Heavy, 36);
        return heading;
    }

    /// <summary>
    /// Two cards and the gap between them make up RowWidth. On the web each is 406 less Theme.Gap
    /// wide, on a phone 316 less Theme.Gap. The left card comes first in the result.
    /// </summary>
    private static UpgradeCard[] CardPair(Component line, Color color, float height)
    {
        var pair = line.Row("Cards");
        var width = (RowWidth - Theme.Gap) / 2;
        return [new UpgradeCard(pair, width, height, color), new UpgradeCard(pair, width, height, color)];
    }
}
