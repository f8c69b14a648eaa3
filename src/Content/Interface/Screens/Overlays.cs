/*
 * Builds the celebration screens of one market on a single canvas, each in its own area with a
 * component that receives the pieces it works with. Pieces that are to appear later are built
 * switched off, and those made with Popping spring up when they are switched on. Triumph, Banner
 * and Confetti build the parts that are needed more than once.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The celebrations: a new level, a new sector, the office, a completed market.</summary>
internal static class Overlays
{
    private const int ConfettiPieces = 70;

    public static void Build(Canvas screens, MarketEconomy economy)
    {
        // The first sector gets no pop-up: of four sectors, the last three would each get one, in
        // an area named after the sector.
        foreach (var sector in economy.Sectors.Skip(1))
            NewSector(screens.Area(sector.Name), sector, economy.Index);

        LevelUp(screens.Area("LevelUp"));
        MarketComplete(screens);
        Office(screens);
        Ending(screens.Area("Ending"));
    }

    private static void NewSector(UiRect holder, Sector sector, int market)
    {
        var dialog = new Dialog(holder, new("sector.new"), Theme.Green);
        var products = dialog.Body.Row("Products", Theme.Wide);
        products.Padding = new Edges(0, Theme.Margin);
        // Loose keeps the rays out of the row, so their 250 units do not push the products aside.
        // Being added first, they also come before the products among the row's children.
        products.Icon(Icons.Named("Rays"), 250, "Rays").Loose().Spinning().Color = Theme.Yellow;
        foreach (var product in sector.linkedResources)
            products.Icon(product.icon, 110, product.Name).Pulsing();

        dialog.Body.Text(sector.Title(), Theme.TitleText, dialog.InnerWidth);
        dialog.Paragraph(new("sector.newNote"));
        dialog.Modal.Cancel = dialog.Confirm(new("common.great"));
        Confetti(dialog.Modal);
        holder.Owner.Add(
            new UIExpansionPopup
            {
                openOnSector = sector,
                okButton = dialog.Modal.Cancel,
                marketUpgrade = Markets.Current,
                marketNumbers = [market],
            }
        );
    }

    private static void LevelUp(UiRect holder)
    {
        // A point without size, 220 units below the top edge, on which the banner is built.
        // Switching it on also enables the banner inside, which then springs up from 0.2 of its
        // size.
        var place = holder.Box("Place", 0, 0).At(Anchor.Top, 0, -220).Hidden();
        Confetti(place).speed = 700;
        var banner = place.Row("Banner").Popping(0.2f);
        banner.Icon(Icons.Named("Experience"), 76);
        var text = banner.Text("", Theme.HeroText);
        text.Color = Theme.Yellow;
        holder.Owner.Add(
            new LevelUpBanner { text = text.Owner.Add(new LocalizeDynamicText { localizedString = new("complete.level") }) }
        );
    }

    private static void Ending(UiRect holder)
    {
        var dialog = new Dialog(holder, new("ending.title"), Theme.Orange, 560);
        dialog.Picture(Icons.Named("Tovra"), 150);
        dialog.Paragraph(new("ending.text"), lines: 3);
        dialog.Modal.Cancel = dialog.Confirm(new("common.great"));
        Confetti(dialog.Modal);
        holder.Owner.Add(new UIEndingOverlay { okButton = dialog.Modal.Cancel });
    }

    private static void MarketComplete(Canvas screens)
    {
        var holder = screens.Area("MarketComplete");
        var veil = holder.Patch("Veil", Theme.Veil, radius: 0).Fill().Hidden();
        // Both triumphs are hidden children of the hidden veil, so one is seen only when the veil
        // and the triumph itself are on. The cooldown of 4 does not start by itself.
        holder.Owner.Add(
            new UIMarketComplete
            {
                prestigeTutorial = Lessons.Prestige,
                marketsUpgrade = Markets.Current,
                prestigeAttribute = Markets.Prestige,
                marketComplete = Triumph(veil, "Trophy", new("complete.market"), new("complete.marketNote")),
                prestigeComplete = Triumph(veil, "Crown", new("complete.prestige"), new("complete.prestigeNote")),
                cooldownToHide = holder.Owner.Add(new CooldownTimerBehaviour { time = 4, playOnStart = false }),
            }
        );
        Confetti(veil);
    }

    private static void Office(Canvas screens)
    {
        var holder = screens.Area("Office");
        var content = holder.Area("Content").Hidden();
        holder.Owner.Add(
            new UIOfficeComplete
            {
                officeUpdated = Banner(content, "Office", new("complete.officeUpdated")).Owner,
                officeComplete = Banner(content, "Trophy", new("complete.office")).Owner,
                cameraEvent = Shots.Office,
            }
        );
    }

    /// <summary>
    /// The column measures the picture's 230-unit box, not what is inside it, so the 620-unit rays
    /// spill over without pushing the stars and texts away. The icon's name also names the column.
    /// The prestige visual goes on the star row's own object, where AwardedStars has put the
    /// animator.
    /// </summary>
    private static SceneObject Triumph(Component parent, string icon, LocalString title, LocalString note)
    {
        var column = parent.Column(icon).Popping(0.2f).Hidden();
        var picture = column.Box("Picture", 230, 230);
        picture.Icon(Icons.Named("Rays"), 620, "Rays").Spinning().Color = Theme.Yellow;
        picture.Icon(Icons.Named(icon), 220).Pulsing();
        column.AwardedStars(64).Owner.Add<MarketCompletePrestigeVisual>();
        column.Text(title, Theme.HeroText, 660).Color = Theme.Yellow;
        column.Text(note, Theme.LargeText - 2, 620, lines: 2).Aligned(Anchor.Top);
        return column.Owner;
    }

    private static Image Banner(Component parent, string icon, LocalString text)
    {
        var ribbon = parent.Panel(icon, Theme.Purple, 520, 88).At(Anchor.Bottom, 0, 140).Popping().Hidden();
        // Raised by 3, half of the panel's 6-unit lip, so that the row is centred on the face
        // above the lip and not on the whole panel.
        var row = ribbon.Row().At(Anchor.Center, 0, Theme.Lip / 2);
        row.Icon(Icons.Named(icon), 60);
        row.Text(text, Theme.LargeText + 4).MaxWidth = 400;
        return ribbon;
    }

    private static ConfettiShower Confetti(Component parent)
    {
        Color[] colors = [Theme.Yellow, Theme.Red, Theme.Green, Theme.Blue, Theme.Purple];
        var shower = parent.Area("Confetti").Owner.Add<ConfettiShower>();
        // The five colours repeat in order, so 70 pieces make 14 of each.
        for (var i = 0; i < ConfettiPieces; i++)
            shower.Patch("Piece", colors[i % colors.Length], 14, 22, radius: 4);

        return shower;
    }
}
