namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the map is opened.</summary>
public sealed class OpenMapStepBehaviour : StepBehaviour
{
    /// <summary>Pass when money goes into any tile instead.</summary>
    public bool nextOnTileInteraction;

    protected override void StepSubscribeEvents()
    {
        if (nextOnTileInteraction)
            ExpansionBuyable.OnPlayerSpentMoneyThisFrame += NextIfCurrent;
        else
            MarketLevelSceneChanger.OnLoadingMap += LoadingMap;
    }

    protected override void StepUnsubscribeEvents()
    {
        ExpansionBuyable.OnPlayerSpentMoneyThisFrame -= NextIfCurrent;
        MarketLevelSceneChanger.OnLoadingMap -= LoadingMap;
    }

    private void LoadingMap(MarketLevelSceneChanger changer) => NextIfCurrent();
}
