namespace Qelvane.Kestomart;

/// <summary>Shows a star for a map market's first completion, and one more for each prestige.</summary>
public sealed class UIPrestigeStars : RequiresParent<MarketMap>
{
    public List<SceneObject> stars = [];

    protected override void Enable()
    {
        foreach (var star in stars)
            star.SetActive(false);

        var settings = ParentComponent.Settings;
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetActive(i == 0 ? settings.HasCompletedMarketOnce : settings.PrestigeUpgrade.Level >= i);
    }
}
