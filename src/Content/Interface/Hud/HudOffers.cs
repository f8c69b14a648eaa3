/*
 * Builds two offers for the HUD, each rewarded through an ad placement. Both have the same shape:
 * a holder that stays active carries the component, and a hidden, popping part inside it holds
 * what the player sees. The component can therefore go on checking its conditions while the offer
 * is out of sight. DoubleWave takes a place in the offers column, and FinishTile stands at the
 * bottom of the canvas.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The rewarded offers that appear in the HUD itself.</summary>
internal static class HudOffers
{
    public static void DoubleWave(ColumnLayout offers)
    {
        var holder = offers.Column("DoubleWave").Firm();
        var button = holder
            .Box("Spring", Buttons.HudSize, Buttons.HudSize)
            .Popping()
            .Hidden()
            .CaptionedButton("Button", Theme.Purple, Icons.Named("Customers"), new("offer.doubleWave"));
        button.VideoIcon(40).At(Anchor.TopRight, Theme.Gap, Theme.Gap).Pulsing();
        // Both timers sit on the active holder, not in the hidden part, and neither starts by
        // itself. Only the one for checking conditions is given a time here.
        holder.Owner.Add(
            new UIDoubleWaveButton
            {
                timerToRefused = holder.Owner.Add(new CooldownTimerBehaviour { playOnStart = false }),
                timerToCheckCondition = holder.Owner.Add(new CooldownTimerBehaviour { time = 10, playOnStart = false }),
                marketUpgrade = Markets.Current,
                doubleWaveButton = button,
                doubleWaveAd = Placements.DoubleWave,
                tutorial = Lessons.Main,
            }
        );
    }

    /// <summary>The strip that offers to finish a part-paid tile. It covers nothing, for the player may just walk on.</summary>
    public static void FinishTile(Canvas hud)
    {
        var holder = hud.Area("FinishTile");
        // The button that opens the market stands 40 up and is 84 high, so it ends at 124; at 136
        // the strip clears it by 12.
        var strip = holder.Panel("Strip", Theme.Paper, 540, 108).At(Anchor.Bottom, 0, 136).Popping().Hidden().Firm();
        // Presses that miss the strip's buttons stop here and don't reach what lies behind it.
        strip.CatchesPointer = true;
        strip.Owner.Add(new RowLayout { Spacing = Theme.Gap, Padding = new Edges(Theme.Margin, 0, Theme.Wide, Theme.Lip) });
        // Starts without a picture; the component below receives this image as its defaultIcon.
        var icon = strip.Icon(null, 72);
        // The width of 1 is only a start: being flexible, the text takes what the row leaves
        // between the icon and the video button.
        strip.Text(new LocalString("offer.finishTile"), 21, 1, lines: 2).Inked().Flexible().Aligned(Anchor.Left);
        // The close button is a child of the strip too, but a loose one, so the row doesn't line
        // it up and it can hang over the corner. Each kind of tile has its own placement, so a new
        // kind needs its own entry here as well.
        holder.Owner.Add(
            new UIExpansionVideoAdPopup
            {
                monetization = Placements.Settings,
                watchAdButton = strip.VideoButton("FinishTile", 170, new("offer.free")),
                closePopupButton = strip
                    .IconButton("Close", Theme.Red, Icons.Named("Close"), 44)
                    .At(Anchor.TopRight, 16, 20)
                    .Loose(),
                tutorial = Lessons.Main,
                defaultIcon = icon,
                expansionSectorReward = Placements.Tile(EExpansionTypes.Sector),
                expansionShelfReward = Placements.Tile(EExpansionTypes.Shelf),
                expansionPalletReward = Placements.Tile(EExpansionTypes.Pallet),
                expansionCashierReward = Placements.Tile(EExpansionTypes.Cashier),
                expansionHelperReward = Placements.Tile(EExpansionTypes.Helper),
                expansionCashierHelperReward = Placements.Tile(EExpansionTypes.CashierHelper),
                expansionMarketReward = Placements.Tile(EExpansionTypes.Market),
                expansionConciergeReward = Placements.Tile(EExpansionTypes.Concierge),
            }
        );
    }
}
