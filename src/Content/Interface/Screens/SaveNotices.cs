/*
 * Lays out two separate notices about the save, each in its own area of the pop-up canvas. The
 * layout makes the labels, panels and buttons, then hands them with every wording they may need to
 * UISaveNoticeDialog or UISaveStatusToast. Nothing here decides when a notice appears or which
 * text it carries.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>What the player is told about the save: a dialog when it was set aside, a toast when it cannot be written.</summary>
internal static class SaveNotices
{
    private const float ToastWidth = 620;
    private const float ToastHeight = 116;

    public static void Build(Canvas popups)
    {
        SetAside(popups.Area("SaveSetAside"));
        Toast(popups.Area("SaveStatus"));
    }

    private static void SetAside(UiRect holder)
    {
        var dialog = new Dialog(holder, new("save.damaged.title"), Theme.Orange, width: 600);
        dialog.Body.Icon(Icons.Named("Alert"), 100);
        var text = dialog.Paragraph(new("save.damaged.text"), lines: 3);
        // Starts empty and is named, unlike the paragraph above it, which already holds the text
        // for a damaged save.
        var place = dialog.Body.Text("", Theme.SmallText, dialog.InnerWidth, lines: 2, name: "Place").Inked(Theme.SoftInk);
        // The same confirm button becomes the modal's Cancel and the component's closeButton, so
        // both ways of closing go through one button. The titles and texts for the other cases
        // travel along, since one dialog serves them all.
        holder.Owner.Add(
            new UISaveNoticeDialog
            {
                title = dialog.Title,
                text = text,
                place = place,
                closeButton = dialog.Modal.Cancel = dialog.Confirm(new("common.ok")),
                damagedTitle = new("save.damaged.title"),
                damagedText = new("save.damaged.text"),
                blockedText = new("save.blocked.text"),
                newerTitle = new("save.newer.title"),
                newerText = new("save.newer.text"),
            }
        );
    }

    /// <summary>Above the button that opens the market, clear of the lesson's caption at the top and of the side columns.</summary>
    private static void Toast(UiRect holder)
    {
        // Hidden until it is needed. The panel, and not the holder, is switched off, so the
        // component added to the holder below stays on an active object.
        var panel = holder.Panel("Toast", Theme.Red, ToastWidth, ToastHeight).At(Anchor.Bottom, 0, 190).Hidden();
        var row = panel.Row("Row").At(Anchor.Center, 0, Theme.Lip / 2);
        var icon = row.Icon(Icons.Named("Alert"), 56);
        // What is left of the 620 after the 56 of the icon and three gaps. A wider icon has to be
        // taken off here too.
        var text = row.Text("", Theme.BodyText, ToastWidth - 56 - 3 * Theme.Gap, lines: 3);
        holder.Owner.Add(
            new UISaveStatusToast
            {
                text = text,
                panel = panel,
                icon = icon,
                failingIcon = Icons.Named("Alert"),
                workingIcon = Icons.Named("Check"),
                failingColor = Theme.Red,
                workingColor = Theme.Green,
                diskFull = new("save.fails.full"),
                denied = new("save.fails.denied"),
                notAFile = new("save.fails.blocked"),
                otherFailure = new("save.fails.other"),
                worksAgain = new("save.works"),
            }
        );
    }
}
