namespace Qelvane.Kestomart;

/// <summary>
/// Pauses the market for a rewarded video, and resumes it after any ad unless a screen had paused it before. On the map it
/// does neither.
/// </summary>
public sealed class PauseGameOnAds : Component
{
    // A screen that offered the video, such as the comeback, stays up after a skip and must keep the market still.
    private bool wasPaused;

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
        wasPaused = StateMachineAnchor.IsActive<PauseState>();
        if (ad is not InterstitialAd && !IsOnMap)
            StateMachineAnchor.Active<PauseState>();
    }

    private void OnAdEnded(Ad? ad)
    {
        if (!IsOnMap && !wasPaused)
            StateMachineAnchor.Active<ResumeState>();
    }
}
