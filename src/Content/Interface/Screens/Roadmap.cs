/*
 * Adds one pop-up and one menu button when the interface is laid out, and leaves nothing behind if
 * the market after the first is already open. Build asks Popup for the dialog before it makes the
 * button, because the press handler is that pop-up's Show. Popup draws a stop for each market, and
 * hands the plates and arrows to the component that colours them.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The pop-up that shows the markets ahead, and its button, until the world map takes their place.</summary>
internal static class Roadmap
{
    private const float StopWidth = 150;

    public static void Build(Canvas screens, ColumnLayout menu)
    {
        // Tested once, at build time. With this market unlocked, neither the pop-up nor its button
        // exists in the scene.
        if (Markets.B.Settings.IsUnlocked)
            return;

        var popup = Popup(screens.Area("Roadmap"));
        var slot = menu.Box("Roadmap", Buttons.HudSize, Buttons.HudSize).Popping().Firm();
        slot.CaptionedButton("Button", Theme.Green, Icons.Named("Trophy"), new("roadmap.button")).OnPress(popup.Show);
        slot.Owner.Add(new OpenNewMarketPopupButton { upgrade = Markets.Current });
        slot.Owner.Add(new ShowFromStep { step = Steps.Celebrate });
    }

    private static NewMarketPopup Popup(UiRect holder)
    {
        var dialog = new Dialog(holder, new("roadmap.title"), Theme.Green, 620);
        var road = dialog.Body.Row("Road", Theme.Wide + Theme.Tight);
        var visual = road.Owner.Add(
            new NewMarketPopupVisual
            {
                marketUpgrade = Markets.Current,
                marketUnlockedColor = Theme.Green,
                marketLockedColor = Theme.Grey,
            }
        );

        // Each pass adds one plate and one arrow, so an index into either list means the same
        // market. Keep the two Adds together and in the order of Markets.All.
        foreach (var market in Markets.All)
        {
            var stop = road.Box(market.SceneName, StopWidth, 196);
            var plate = stop.Panel("Plate", Theme.Grey, 128, 128).At(Anchor.Top);
            plate.Icon(Markets.Emblems.GetValue(market.Index), 92);
            // At level 1 the markets 0 and 1 carry no lock, and those from 2 upwards do.
            if (market.Index > Markets.Current.Level)
                plate.Icon(Icons.Named("Lock"), 46).At(Anchor.BottomRight, Theme.Gap, -Theme.Tight);

            stop.Text(Markets.Names.GetValue(market.Index), Theme.BodyText - 2, StopWidth, lines: 2).Inked().At(Anchor.Bottom);
            visual.marketIconsInOrder.Add(plate);
            visual.arrowsInOrder.Add(plate.Icon(Icons.Named("Next"), 46).At(Anchor.Left, -52).Pulsing().Owner);
        }

        var goal = dialog.Body.Row("Goal");
        // Made without a picture and passed on as roadmapImage, together with the list of emblems.
        var emblem = goal.Icon(null, 56);
        goal.Text(new LocalString("roadmap.goal"), Theme.BodyText, dialog.InnerWidth - 80, lines: 2).Inked();
        dialog.Modal.Cancel = dialog.Confirm(new("common.ok"));
        return holder.Owner.Add(
            new NewMarketPopup
            {
                roadmapImage = emblem,
                spriteAttribute = Markets.Emblems,
                upgrade = Markets.Current,
                closeButton = dialog.Modal.Cancel,
            }
        );
    }
}
