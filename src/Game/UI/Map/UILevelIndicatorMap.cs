namespace Qelvane.Kestomart;

/// <summary>Writes a map market's level into the label on its object.</summary>
public sealed class UILevelIndicatorMap : RequiresParent<MarketMap>
{
    protected override void Enable() => Get<Label>()?.Text = $"{ParentComponent.Settings.XpPerLevel.Level + 1}";
}
