namespace Qelvane.Kestomart;

/// <summary>Shows its objects while a map market can be prestiged.</summary>
public sealed class UIPrestigeNotification : RequiresParent<MarketMap>
{
    public List<SceneObject> objects = [];

    protected override void Enable()
    {
        foreach (var badge in objects)
            badge.SetActive(ParentComponent.Settings.IsPrestigeUnlocked);
    }
}
