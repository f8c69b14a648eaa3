/*
 * Reports the steps of interstitials and rewarded videos. Each reporting method picks a type and
 * an action and hands them to Fire, which splits the placement's name, stores the parts in the
 * properties and triggers the event. The properties must be set before Trigger, because an adapter
 * may read them from the event itself, as ByteBrewKpi does.
 */
namespace Qelvane.KPI;

/// <summary>A step in an ad's life, sent with its type, action and placement.</summary>
public class AdKPIEvent : KPIEvent
{
    public AdTypeKPIParam Type { get; private set; } = new(AdType.Undefined);

    public AdActionKPIParam Action { get; private set; } = new(AdAction.Undefined);

    public AdPlacementKPIParam Placement { get; private set; } = new("");

    /// <summary>The first word of the placement's name, which is cut from what is sent.</summary>
    public AdTriggerKPIParam TriggerType { get; private set; } = new("");

    /// <summary>
    /// Lowercases by invariant rules, so the result does not depend on the device's language.
    /// "Double Coins" becomes "double_coins", and GetRVName makes that "rv_double_coins".
    /// </summary>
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
        Type = new(type);
        Action = new(action);
        // For the name "shop_double_coins" the trigger is "shop" and the placement "double_coins".
        // A name without an underscore, such as "shop", becomes the trigger and also stays whole
        // as the placement.
        TriggerType = new(name.Split('_')[0]);
        Placement = new(name.Replace($"{TriggerType}_", ""));
        // The trigger type is not among the parameters sent. It can only be read from the event's
        // property.
        Trigger(Type, Action, Placement);
    }

    public sealed record AdTypeKPIParam(AdType Value) : SnakeKPIValue<AdType>("type", Value);

    public sealed record AdActionKPIParam(AdAction Value) : SnakeKPIValue<AdAction>("action", Value);

    public sealed record AdTriggerKPIParam(string Value) : SnakeKPIValue<string>("trigger_type", Value);

    public sealed record AdPlacementKPIParam(string Value) : SnakeKPIValue<string>("placement", Value);
}
