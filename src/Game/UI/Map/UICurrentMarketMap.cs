/*
 * Switches two lists of markers to opposite states: on enabling by whether its market is the
 * loaded one, and after a spawn animation by whether it is the next one.
 */
namespace Qelvane.Kestomart;

/// <summary>Marks, on the world map, the market that the player is in.</summary>
public sealed class UICurrentMarketMap : RequiresParent<MarketMap>
{
    public List<SceneObject> activeOnCurrentMarket = [];
    public List<SceneObject> activeOnNotCurrentMarket = [];

    /// <summary>
    /// With no loaded market the right side is null, so this is false, and so is isTheNextMarket.
    /// </summary>
    public bool isTheCurrentMarket => ParentComponent.MarketIndex == MapManager.CurrentLoadedMarket?.MarketIndex;

    public bool isTheNextMarket => ParentComponent.MarketIndex == MapManager.CurrentLoadedMarket?.MarketIndex + 1;

    protected override void Enable()
    {
        Mark(isTheCurrentMarket);
        MarketMap.OnSpawnAnimationPlayed += UpdateNextMarket;
    }

    protected override void Disable() => MarketMap.OnSpawnAnimationPlayed -= UpdateNextMarket;

    /// <summary>
    /// Runs whichever market's animation was played: with market 2 loaded, the mark passes from 2
    /// to 3.
    /// </summary>
    private void UpdateNextMarket(MarketMap market, MarketMapSettings settings) => Mark(isTheNextMarket);

    private void Mark(bool isCurrent)
    {
        foreach (var marker in activeOnCurrentMarket)
            marker.SetActive(isCurrent);

        foreach (var marker in activeOnNotCurrentMarket)
            marker.SetActive(!isCurrent);
    }
}
