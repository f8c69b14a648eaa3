/*
 * Follows an inventory through its change event and redraws the label and its balloon on each
 * change. Waking subscribes and then draws once by hand, because the event reports only later
 * changes; destruction unsubscribes.
 */
using System.Globalization;

namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>Writes the amount of the pile above it into the label on its object, on a balloon that fits the number.</summary>
public sealed class MoneyPileValueText : RequiresParent<Inventory>
{
    public bool useKiloFormatting = true;
    public bool hideTextIfZeroValue = true;
    public string valueTextPrefix = "";
    public SpriteRenderer? balloonSprite;
    public float widthPerDigit = 1;

    private Label? valueText;

    public void UpdateValueText(int oldValue, int newValue)
    {
        var shown = !hideTextIfZeroValue || newValue > 0;
        var number = useKiloFormatting ? newValue.KiloFormat() : newValue.ToString(CultureInfo.InvariantCulture);
        valueText?.Text = shown ? valueTextPrefix + number : "";
        balloonSprite?.Owner.SetActive(shown);
        // Two digit widths serve as margin: an amount for which Digits gives 3 makes the balloon 5
        // wide at a widthPerDigit of 1. The raw amount is measured, not the prefix or the
        // shortened text.
        balloonSprite?.Size = balloonSprite.Size with { X = widthPerDigit * (newValue.Digits() + 2) };
    }

    protected override void Wake()
    {
        valueText = Get<Label>();
        if (ParentComponent is not { } pile)
            return;

        pile.OnAmountChanged += UpdateValueText;
        UpdateValueText(0, pile.Amount);
    }

    protected override void Destroyed() => ParentComponent?.OnAmountChanged -= UpdateValueText;
}
