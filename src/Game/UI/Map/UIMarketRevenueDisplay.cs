namespace Qelvane.Kestomart;

/// <summary>Writes the idle money waiting in a map market into the label on its object.</summary>
public sealed class UIMarketRevenueDisplay : RequiresParent<MarketMap>
{
    public string prefix = "<sprite=26>";

    protected override void Enable() => MapManager.OnIdleGenerationTick += UpdateText;

    protected override void Disable() => MapManager.OnIdleGenerationTick -= UpdateText;

    private void UpdateText() => Get<Label>()?.Text = prefix + ParentComponent.Settings.LeftMoney.KiloFormat();
}
