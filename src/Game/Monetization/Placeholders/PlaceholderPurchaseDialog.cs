namespace Qelvane.Monetizations;

/// <summary>Draws the simulated store's question: confirm or cancel a purchase in which no real money is involved.</summary>
public sealed class PlaceholderPurchaseDialog : Component
{
    /// <summary>The dialog, shown while a purchase waits.</summary>
    public required SceneObject dialog;

    /// <summary>Names the product.</summary>
    public required Label productText;

    /// <summary>Confirms the purchase.</summary>
    public required Button confirmButton;

    /// <summary>Cancels it.</summary>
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
