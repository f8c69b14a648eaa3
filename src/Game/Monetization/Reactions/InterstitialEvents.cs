/*
 * Forwards five static Ad events to scene events, each through Relay, which lets only
 * interstitials pass. Wake subscribes and Destroyed removes the same five handlers, because the
 * static events would otherwise keep this component reachable and go on calling it.
 */
namespace Qelvane.Kestomart;

/// <summary>Turns the events of interstitial placements into events that a scene wires.</summary>
public sealed class InterstitialEvents : Component
{
    public readonly SceneEvent OnAnyCalled = new();
    public readonly SceneEvent OnAnyCallFail = new();
    public readonly SceneEvent OnAnyStart = new();
    public readonly SceneEvent OnAnyFail = new();
    public readonly SceneEvent OnAnySuccess = new();

    protected override void Wake()
    {
        Ad.OnAnyCall += OnCalled;
        Ad.OnAnyCallFail += OnCallFail;
        Ad.OnAnyStart += OnStart;
        Ad.OnAnyFail += OnFail;
        Ad.OnAnySuccess += OnSuccess;
    }

    protected override void Destroyed()
    {
        Ad.OnAnyCall -= OnCalled;
        Ad.OnAnyCallFail -= OnCallFail;
        Ad.OnAnyStart -= OnStart;
        Ad.OnAnyFail -= OnFail;
        Ad.OnAnySuccess -= OnSuccess;
    }

    private static void Relay(Ad? ad, SceneEvent target)
    {
        // The type test is also false for null, so an event raised without an ad invokes nothing.
        if (ad is InterstitialAd)
            target.Invoke();
    }

    private void OnCalled(Ad? ad) => Relay(ad, OnAnyCalled);

    private void OnCallFail(Ad? ad) => Relay(ad, OnAnyCallFail);

    private void OnStart(Ad? ad) => Relay(ad, OnAnyStart);

    private void OnFail(Ad? ad) => Relay(ad, OnAnyFail);

    private void OnSuccess(Ad? ad) => Relay(ad, OnAnySuccess);
}
