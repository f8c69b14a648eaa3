/*
 * Builds two canvases in the services order, one with a banner and a countdown card for ads, the
 * other with a purchase confirmation. Both are laid out with Dialog, and the component added to
 * each canvas receives the dialog's root and the controls it has to drive.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The cards that stand in for an ad network's and a purchase store's own screens.</summary>
internal static class Placeholders
{
    public static void Build(SceneObject parent)
    {
        AdCard(parent.ScreenCanvas("Ads", CanvasOrder.Services));
        PurchaseDialog(parent.ScreenCanvas("Purchase", CanvasOrder.Services));
    }

    private static void AdCard(Canvas canvas)
    {
        // Stands on the canvas outside the dialog, so that it can be shown or hidden apart from
        // the card.
        var banner = canvas.Panel("Banner", Theme.Slate, 420, 50).At(Anchor.Bottom).Hidden();
        banner.Text(new LocalString("ad.banner"), Theme.SmallText, 390);

        var dialog = new Dialog(canvas, new("ad.title"), Theme.Purple);
        dialog.Picture(Icons.Named("Video"));
        dialog.Paragraph(new("ad.placeholder"));
        var progress = dialog.Body.Bar("Progress", Theme.Purple, dialog.InnerWidth, 40);
        var rewardNote = dialog.Body.Text(new LocalString("ad.reward"), Theme.SmallText, dialog.InnerWidth).Inked(Theme.SoftInk);
        // Bar answers the fill, so the countdown is added to the fill's parent, the track, and
        // stands in the middle of the whole bar. The skip button is created here, after the reward
        // note, and becomes the modal's Cancel in the same step.
        canvas.Owner.Add(
            new PlaceholderAdCard
            {
                card = dialog.Root,
                countdown = progress.Rect.Parent!.Text("3", Theme.BodyText),
                progress = progress,
                rewardNote = rewardNote.Owner,
                skipButton = dialog.Modal.Cancel = dialog.Body.Button("Skip", Theme.Grey, 200, text: new("ad.skip")),
                banner = banner.Owner,
            }
        );
    }

    private static void PurchaseDialog(Canvas canvas)
    {
        var dialog = new Dialog(canvas, new("purchase.title"), Theme.Purple);
        // Built without text; the component below gets this label along with Packs.Describe.
        var product = dialog.Body.Text("", Theme.HeroText, dialog.InnerWidth);
        dialog.Paragraph(new("purchase.pretend"));
        canvas.Owner.Add(
            new PlaceholderPurchaseDialog
            {
                dialog = dialog.Root,
                productText = product,
                describe = Packs.Describe,
                confirmButton = dialog.Confirm(new("purchase.confirm")),
                cancelButton = dialog.CloseButton(),
            }
        );
    }
}
