namespace Qelvane.Kestomart.UA;

/// <summary>Turns requests to show and hide the interface into scene events.</summary>
public sealed class ScreenUA : Component
{
    /// <summary>The channel whose requests become the events.</summary>
    public required ScreenUAData screenUAData;

    public readonly SceneEvent OnShowSceneEvent = new();
    public readonly SceneEvent OnHideSceneEvent = new();

    protected override void Start()
    {
        screenUAData.OnRequestToShow += OnShowSceneEvent.Invoke;
        screenUAData.OnRequestToHide += OnHideSceneEvent.Invoke;
    }

    protected override void Destroyed()
    {
        screenUAData.OnRequestToShow -= OnShowSceneEvent.Invoke;
        screenUAData.OnRequestToHide -= OnHideSceneEvent.Invoke;
    }
}
