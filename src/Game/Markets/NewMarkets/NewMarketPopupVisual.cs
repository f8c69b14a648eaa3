namespace Qelvane.Kestomart.NewMarkets;

/// <summary>Colours the roadmap's markets, and points at the next one.</summary>
public sealed class NewMarketPopupVisual : RequiresParent<NewMarketPopup>
{
    /// <summary>The tint of a market's icon once the market is bought.</summary>
    public Color marketUnlockedColor = Color.Green;

    /// <summary>The tint of a market's icon before then.</summary>
    public Color marketLockedColor = Color.White;

    public List<SceneObject> arrowsInOrder = [];
    public List<Image> marketIconsInOrder = [];

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    public void UpdateVisuals()
    {
        foreach (var (market, arrow) in arrowsInOrder.Index())
            arrow.SetActive(market == marketUpgrade.Level + 1);

        foreach (var (market, icon) in marketIconsInOrder.Index())
            icon.Color = market > marketUpgrade.Level ? marketLockedColor : marketUnlockedColor;
    }

    protected override void Wake()
    {
        if (!ParentComponent.IsAlive())
            Enabled = false;
    }

    protected override void Enable() => UpdateVisuals();
}
