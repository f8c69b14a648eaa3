/*
 * Listens to its desk and shows the basket that the desk reports at payment. Wake finds the desk
 * and subscribes; each reported basket is stored, its product labels and background width are set,
 * and Show makes them visible. The desk's queue-left event hides the pop-up again.
 */
namespace Qelvane.Kestomart.Cashier;

/// <summary>One product that the basket pop-up can show.</summary>
public sealed record CartItem(Resource itemType, SceneObject itemObject, Label priceText);

/// <summary>Shows what the customer has just paid for, until that customer leaves the queue.</summary>
public sealed class CashierCartPopup : ShowHideChildren
{
    public SpriteRenderer? spriteToResize;
    public UiRect? rectToResize;

    /// <summary>The background's width for each product shown.</summary>
    public float spriteSizePerItem = 1;

    public TweenAnimation? showAnimation;
    public string priceTextPrefix = "";
    public List<CartItem> cartItems = [];
    public CashierBehavior? parentCashier;

    /// <summary>
    /// Kept so that the overload without parameters can redraw the last basket.
    /// </summary>
    private Inventory? customersInventory;

    public void UpdateCartPopup(Customer customer) => UpdateCartPopup(customer.inventory);

    public void UpdateCartPopup(Inventory inventory)
    {
        customersInventory = inventory;
        UpdateCartPopup();
    }

    public void UpdateCartPopup()
    {
        // Without a basket, or with an empty one, the pop-up stays as it was.
        if (customersInventory is not { IsEmpty: false } basket)
            return;

        foreach (var item in cartItems)
        {
            // Products not in the basket are hidden; 3 units at a price of 5 read as 15 after the
            // prefix.
            var units = basket.GetAmountOf(item.itemType);
            item.itemObject.SetActive(units > 0);
            if (units > 0)
                item.priceText.Text = $"{priceTextPrefix}{item.itemType.Price() * units}";
        }

        // Counts the basket's filled slots, not its units: three filled slots at 1.5 per item give
        // a width of 4.5. The height is kept.
        var width = spriteSizePerItem * basket.slots.Count(slot => slot.amount > 0);
        rectToResize?.Size = rectToResize.Size with { X = width };
        spriteToResize?.Size = spriteToResize.Size with { X = width };
        Show();
    }

    protected override void Wake()
    {
        parentCashier ??= GetInParent<CashierBehavior>(includeInactive: true);
        // Without a desk there is nothing to listen to, so the component switches itself off.
        Enabled = parentCashier != null;
        parentCashier?.OnShoppingCartChanged += UpdateCartPopup;
        parentCashier?.OnCustomerLeftQueue += Hide;
    }

    protected override void Destroyed()
    {
        parentCashier?.OnShoppingCartChanged -= UpdateCartPopup;
        parentCashier?.OnCustomerLeftQueue -= Hide;
    }

    protected override void AfterShow()
    {
        base.AfterShow();
        // Rewound first, so that each showing plays from the beginning even if the last one was
        // cut short.
        showAnimation?.Rewind();
        showAnimation?.Play();
    }
}
