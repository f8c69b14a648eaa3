/*
 * Follows two independent paths: a prestige of marketSettings passes the step, while entering the
 * map state during the step saves a lasting flag after a delay.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when a market is prestiged, and remembers that the map has shown that market.</summary>
public sealed class ShowPrestigeStepBehaviour : StepBehaviour
{
    private const string FocusedKey = "Qelvane.TovrasSupermarket.ShowPrestigeStepBehaviour.HasFocusedOnce";

    /// <summary>The market whose prestige passes the step.</summary>
    public required MarketMapSettings marketSettings;

    public ScrollableMarketSelection? scrollableView;
    public float delayToFocusMarket = 0.5f;

    /// <summary>
    /// A missing key reads as 0, so this is false until RememberFocus has stored 1.
    /// </summary>
    public static bool HasFocusedOnce => ServiceProvider.GetService<SaveService>().GetInt(FocusedKey, 0) == 1;

    protected override void StepSubscribeEvents()
    {
        MapState.OnStateEnter += GoToFirstMarket;
        marketSettings.OnPrestige += Prestiged;
    }

    protected override void StepUnsubscribeEvents()
    {
        MapState.OnStateEnter -= GoToFirstMarket;
        marketSettings.OnPrestige -= Prestiged;
    }

    private static void RememberFocus() => ServiceProvider.GetService<SaveService>().SetInt(FocusedKey, 1);

    private void GoToFirstMarket()
    {
        // The flag is tested before the delay, so entering the map twice within 0.5 seconds queues
        // two writes; both store 1, and the second changes nothing.
        if (step.IsActive && !HasFocusedOnce)
            GlobalUpdateHost.HostRoutine(GenericRoutines.DoAfterTimeRoutine(delayToFocusMarket, RememberFocus));
    }

    private void Prestiged(int level) => NextIfCurrent();
}
