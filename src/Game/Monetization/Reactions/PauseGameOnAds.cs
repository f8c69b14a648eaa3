namespace Qelvane.Kestomart;

/// <summary>Pauses the market for a rewarded video, and resumes it after any ad. On the map it does neither.</summary>
public sealed class PauseGameOnAds : Component
{
    public static bool IsOnMap => StateMachineAnchor.IsActive<MapState>();

    protected override void Enable()
    {
        Ad.OnAnyStart += OnAdStarted;
        Ad.OnAnyEnd += OnAdEnded;
    }

    protected override void Disable()
    {
        Ad.OnAnyStart -= OnAdStarted;
        Ad.OnAnyEnd -= OnAdEnded;
    }

    private void OnAdStarted(Ad? ad)
    {
        if (ad is not InterstitialAd && !IsOnMap)
            StateMachineAnchor.Active<PauseState>();
    }

    private void OnAdEnded(Ad? ad)
    {
        if (!IsOnMap)
            StateMachineAnchor.Active<ResumeState>();
    }
}
