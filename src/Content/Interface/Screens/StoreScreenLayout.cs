/*
 * Fills the shop's dialog with a grid of tiles, one for each entry of Packs.Catalogue, and returns
 * the screen for the caller to open. Tile draws a pack and connects its purchase to the resource
 * it pays out.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The shop: a tile for each pack of the catalogue.</summary>
internal static class StoreScreenLayout
{
    private static Vector2 TileSize => new(186, 214);

    public static UIStoreScreen Build(Canvas screens)
    {
        var holder = screens.Area("Store");
        var store = holder.Owner.Add<UIStoreScreen>();
        var dialog = new Dialog(holder, new("hud.shop"), Theme.Purple, 644);
        // The box starts with no height, and FitHeight lets it grow with the rows of three that
        // the catalogue needs.
        var grid = dialog
            .Body.Box("Packs", dialog.InnerWidth, 0)
            .Owner.Add(
                new GridLayout
                {
                    CellSize = TileSize,
                    Spacing = new Vector2(Theme.Gap),
                    Columns = 3,
                    FitHeight = true,
                }
            );
        foreach (var pack in Packs.Catalogue)
            Tile(grid, pack);

        dialog.Body.Text(new LocalString("store.pretend"), Theme.SmallText, dialog.InnerWidth).Inked(Theme.SoftInk);
        dialog.CloseButton().OnPress(store.MustHide);
        return store;
    }

    private static void Tile(GridLayout grid, StoreProduct pack)
    {
        // The last payout supplies both the figure on the tile and the amount granted, so the two
        // agree. A pack without payouts would throw here.
        var (resource, quantity) = (Packs.ResourceOf(pack), pack.Payouts[^1].Quantity);
        var tile = grid.Panel(pack.Id, Color.White);
        tile.Icon(Icons.Named("Rays"), 150, "Rays").At(Anchor.Top, 0, 16).Spinning().Color = Theme.Yellow;
        // Counts the packs of the same resource that cost no more than this one, itself included,
        // so the heap is at least 1. Prices of 1, 2 and 5 give heaps of 1, 2 and 3.
        var heap = Packs.Catalogue.Count(other => Packs.ResourceOf(other) == resource && other.Price <= pack.Price);
        // Centres the heap and steps it downwards. A heap of 3 has x at -28, 0 and 28, and y at 6,
        // -1 and -8 from the margin line.
        for (var i = 0; i < heap; i++)
            tile.Icon(resource.icon, 78).At(Anchor.Top, (i - ((heap - 1) / 2f)) * 28, -Theme.Margin - (i * 7) + (heap * 2));

        tile.Text(quantity.KiloFormat(), Theme.LargeText).At(Anchor.Top, 0, -98);
        var buy = tile.Button("Buy", Theme.Green, TileSize.X - (2 * Theme.Gap), 56, LocalString.Empty)
            .At(Anchor.Bottom, 0, Theme.Margin);
        var purchase = tile.Owner.Add(new IapButton { productId = pack.Id, button = buy });
        purchase.onPurchaseCompleted.Add(() => resource.Gain(quantity));
        tile.Owner.Add(new IapButtonTextHelper { iapButton = purchase, priceText = buy.Caption() });
    }
}
