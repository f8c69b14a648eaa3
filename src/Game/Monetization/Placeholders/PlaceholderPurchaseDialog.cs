namespace Qelvane.Monetizations;

/// <summary>Draws the simulated store's question: confirm or cancel a purchase in which no real money is involved.</summary>
public sealed class PlaceholderPurchaseDialog : Component
{
    public required SceneObject dialog;
    public required Label productText;
    public required Button confirmButton;
    public required Button cancelButton;

    /// <summary>How a product is named to the player.</summary>
    public Func<StoreProduct, string> describe = product => product.Title;

    private static LocalPurchaseStore Store => Services.Local.Purchases;

    protected override void Wake()
    {
        confirmButton.OnClick.Add(Store.Confirm);
        cancelButton.OnClick.Add(Store.Cancel);
    }

    protected override void Update()
    {
        if (Store.Asking is not { } product)
        {
            dialog.SetActive(false);
        }
        else if (!dialog.ActiveSelf)
        {
            productText.Text = describe(product);
            dialog.SetActive(true);
        }
    }
}
