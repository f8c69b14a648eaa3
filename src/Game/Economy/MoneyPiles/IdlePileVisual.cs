using System.Globalization;

namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>Shows an idle pile's income per minute and how full it is.</summary>
public sealed class IdlePileVisual : Component
{
    public string moneySpeedSuffix = "";
    public string capacityPrefix = "";
    public bool useKiloFormatter = true;

    /// <summary>The generator shown.</summary>
    public Generator? generator;

    public Label? moneyPerMinText;

    /// <summary>Shows the amount against the capacity.</summary>
    public Label? capacityText;

    /// <summary>Shows how full the pile is.</summary>
    public Image? capacityFillBar;

    public void UpdatePileVisual(int oldValue, int newValue)
    {
        if (generator is not { inventory: var pile })
            return;

        moneyPerMinText?.Text = Format(generator.gain * 60) + moneySpeedSuffix;
        capacityText?.Text = $"{capacityPrefix}{Format(pile.Amount)}/{Format(pile.MaxAmount)}";
        capacityFillBar?.FillAmount = pile.Percent;
    }

    protected override void Wake() => generator?.inventory.OnAmountChanged += UpdatePileVisual;

    protected override void Destroyed() => generator?.inventory.OnAmountChanged -= UpdatePileVisual;

    private string Format(int value) => useKiloFormatter ? value.KiloFormat() : value.ToString(CultureInfo.InvariantCulture);
}
