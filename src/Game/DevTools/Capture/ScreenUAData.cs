namespace Qelvane.Kestomart.UA;

/// <summary>Asks for the game's interface to be shown or hidden.</summary>
public sealed class ScreenUAData : DataAsset
{
    public event Action? OnRequestToShow;

    public event Action? OnRequestToHide;

    public void RequestShow() => OnRequestToShow?.Invoke();

    public void RequestHide() => OnRequestToHide?.Invoke();
}
