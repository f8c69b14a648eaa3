namespace Qelvane.Kestomart.Visual;

/// <summary>Shows the selected market's prestige stars on the map, and plays the gain of each new one once.</summary>
public sealed class MapPrestigeVisual : AnimatorVisualBase
{
    public int framesDelayToUpdate = 5;

    /// <summary>The bare index of the selected market, which is what existing saves hold.</summary>
    public string SaveKey => $"{MapManager.CurrentSelectedMarket?.MarketIndex}";

    /// <summary>The number of stars already shown for the selected market.</summary>
    public int CurrentLevel
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(SaveKey, 0);
        set
        {
            QelDebug.Log($"Saved prestige stars of {SaveKey}: {value}");
            ServiceProvider.GetService<SaveService>().SetInt(SaveKey, value);
        }
    }

    public void StartAnimation() => this.DoAfterXFrames(framesDelayToUpdate, UpdateVisual);

    public void UpdateVisual()
    {
        if (MapManager.CurrentSelectedMarket is not { } market)
        {
            QelDebug.LogError("CurrentMarket not found.");
            return;
        }

        // This stays at the old count, which is what the gain plays from.
        Animator.SetInt(PrestigeLevelHash, CurrentLevel);
        QelDebug.Log($"Setup prestige stars of {SaveKey}: {CurrentLevel}");
        var stars = market.prestigeUpgrade.Level + 1;
        if (!market.HasCompletedMarketOnce || CurrentLevel == stars)
            return;

        CurrentLevel = stars;
        Animator.SetTrigger($"Level{stars}");
    }

    protected override void Enable()
    {
        base.Enable();
        if (MapManager.CurrentSelectedMarket != null)
            StartAnimation();

        UIMapMarketScreen.OnMarketPrestiged += StartAnimation;
    }

    protected override void Disable() => UIMapMarketScreen.OnMarketPrestiged -= StartAnimation;
}
