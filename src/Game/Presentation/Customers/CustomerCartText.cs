/*
 * Sums the whole basket again on each amount change that the parent inventory reports; Wake finds
 * the label before it subscribes.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Shows the worth of a customer's basket in the label on its object.</summary>
public sealed class CustomerCartText : RequiresParent<Inventory>
{
    public string cartTextPrefix = "";
    public string cartTextSuffix = "";

    private Label? cartText;

    public void UpdateTextField(int oldValue, int newValue)
    {
        if (ParentComponent is not { } basket || cartText == null)
            return;

        // Neither argument is used, as the total is taken afresh: 2 units at price 3 beside a slot
        // with no resource give 6.
        var total = basket.Slots.Sum(slot => slot.Amount * (slot.Resource?.Price() ?? 0));
        cartText.Text = $"{cartTextPrefix}{total}{cartTextSuffix}";
        cartText.Enabled = true;
    }

    protected override void Wake()
    {
        cartText = Get<Label>();
        ParentComponent?.OnAmountChanged += UpdateTextField;
    }

    protected override void Destroyed() => ParentComponent?.OnAmountChanged -= UpdateTextField;
}
