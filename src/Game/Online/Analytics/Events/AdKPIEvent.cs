namespace Qelvane.KPI;

/// <summary>A step in an ad's life, sent with its type, action and placement.</summary>
public class AdKPIEvent : KPIEvent
{
    public AdType Type { get; private set; }

    public AdAction Action { get; private set; }

    public string Placement { get; private set; } = "";

    /// <summary>The first word of the placement's name, which is cut from what is sent.</summary>
    public string TriggerType { get; private set; } = "";

    public static string ChangeToCorrectName(string name) => name.ToLowerInvariant().Replace(' ', '_');

    public static string GetISName(string name) => "is_" + ChangeToCorrectName(name);

    public static string GetRVName(string name) => "rv_" + ChangeToCorrectName(name);

    public void InterstitialCalled(string placement) => Fire(AdType.Interstitial, AdAction.Request, placement);

    public void InterstitialRequested(string placement) => Fire(AdType.Interstitial, AdAction.Request, placement);

    public void InterstitialShow(string placement) => Fire(AdType.Interstitial, AdAction.Show, placement);

    public void InterstitialFailShow(string placement) => Fire(AdType.Interstitial, AdAction.FailedShow, placement);

    public void RewardedVideoOffered(string placement) => Fire(AdType.RewardedVideo, AdAction.Show, placement);

    public void RewardedVideoShow(string placement) => Fire(AdType.RewardedVideo, AdAction.Show, placement);

    public void RewardedVideoAccepted(string placement) => Fire(AdType.RewardedVideo, AdAction.RewardReceived, placement);

    public void RewardedReceived(string placement) => Fire(AdType.RewardedVideo, AdAction.RewardReceived, placement);

    public void RewardedVideoRefused(string placement) => Fire(AdType.RewardedVideo, AdAction.FailedShow, placement);

    public void RewardedVideoFailShow(string placement) => Fire(AdType.RewardedVideo, AdAction.FailedShow, placement);

    private void Fire(AdType type, AdAction action, string placement)
    {
        var name = ToSnakeCase(placement);
        Type = type;
        Action = action;
        TriggerType = name.Split('_')[0];
        Placement = name.Replace(TriggerType + "_", "");
        Trigger(KPIValue.Snake("type", type), KPIValue.Snake("action", action), KPIValue.Snake("placement", Placement));
    }
}
