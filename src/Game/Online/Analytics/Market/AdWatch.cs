namespace Qelvane.KPI;

/// <summary>Knows whether an ad is up, because an ad that covers the game pauses the application as leaving it does.</summary>
internal sealed class AdWatch
{
    public bool IsShowingAnyAd { get; private set; }

    public void Subscribe()
    {
        Ad.OnAnyCall += Began;
        Ad.OnAnyStart += Began;
        Ad.OnAnyCallFail += Ended;
        Ad.OnAnyFail += Ended;
        Ad.OnAnySuccess += Ended;
    }

    public void Unsubscribe()
    {
        Ad.OnAnyCall -= Began;
        Ad.OnAnyStart -= Began;
        Ad.OnAnyCallFail -= Ended;
        Ad.OnAnyFail -= Ended;
        Ad.OnAnySuccess -= Ended;
    }

    private void Began(Ad? ad) => IsShowingAnyAd = true;

    private void Ended(Ad? ad) => IsShowingAnyAd = false;
}
