namespace Qelvane.Kestomart.Monetization;

/// <summary>Writes a product's price and quantity on its button, as soon as the store knows them.</summary>
public sealed class IapButtonTextHelper : Component
{
    /// <summary>The button whose product is described.</summary>
    public required IapButton iapButton;

    public LocalizeDynamicText? quantityTextVariable;
    public Label? quantityText;

    /// <summary>Shows the price.</summary>
    public Label? priceText;

    protected override void Enable() => IapManager.Instance?.OnInitialized += WriteTexts;

    protected override void Disable() => IapManager.Instance?.OnInitialized -= WriteTexts;

    private void WriteTexts(bool isStoreReady)
    {
        if (IapManager.Instance?.GetProduct(iapButton.ProductId) is not { } product)
            return;

        priceText?.Text = $"{product.Price} {product.IsoCurrency}";
        if (quantityText == null || product.Payouts.LastOrDefault(payout => payout.Type == PayoutType.Currency) is not { } pack)
            return;

        quantityTextVariable?.LocalizeText($"{pack.Quantity}");
        quantityText.Text = $"{pack.Quantity}";
    }
}
