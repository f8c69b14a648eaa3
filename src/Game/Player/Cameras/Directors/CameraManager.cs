/*
 * Directs the market's cameras by changing their priorities, so that a requested view takes over
 * the screen and later gives it back. ShowView marks a view as showing at once and starts a
 * routine that waits for the latest hide, raises the priority and then tells listeners; HideView
 * either cancels a show that is still pending or starts the opposite routine. The two meet in
 * pendingShows, waitingForCamera and hideRoutine. Expansion events feed the queue of shots, which
 * the base class plays while nothing here holds it.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>A market's director of cameras: it follows Tovra, plays the queued shots and toggles views.</summary>
public sealed class CameraManager : CameraManagerBase<CameraManager>
{
    /// <summary>The longest a view waits for another to finish hiding, in seconds.</summary>
    public float waitHideTimeout = 10;

    // Views that were asked for, and whose show event has not been raised yet.
    private readonly Dictionary<CameraEvent, Routine?> pendingShows = [];
    private CameraEvent? waitingForCamera;
    private Routine? hideRoutine;

    public static bool AnyViewDisablingSequence =>
        Instance?.cameraEvents.Exists(static pair => pair.cameraEvent.DisableSequenceWhenStart) ?? false;

    protected override CameraQueue Queue { get; } = new();

    /// <summary>
    /// The base class asks this before it starts a shot, so a shot that is already playing runs on
    /// to its end.
    /// </summary>
    protected override bool IsQueueHeld => UIUpgradeScreenState.IsScreenOpened || AnyViewDisablingSequence;

    public static void AddAnimation(
        Transform transform,
        CameraEvent? cameraEvent,
        Action? onShow = null,
        bool callOnShowBefore = false
    ) => Instance?.QueueShot(transform, cameraEvent, onShow, callOnShowBefore);

    /// <summary>While the upgrade screen is open, only the latest view asked for is kept, and shows when it closes.</summary>
    public static void ShowView(CameraEvent cameraEvent)
    {
        if (!IsView(cameraEvent) || cameraEvent.IsShowing || Instance is not { } manager)
            return;

        manager.waitingForCamera = cameraEvent;
        // Removing the handler before adding it keeps it subscribed at most once, however many
        // views are asked for while the screen is open.
        UIUpgradeScreenState.OnScreenClosed -= ShowViewWaitedCamera;
        if (UIUpgradeScreenState.IsScreenOpened)
        {
            UIUpgradeScreenState.OnScreenClosed += ShowViewWaitedCamera;
            return;
        }

        var view = (ViewCameraEvent)cameraEvent;
        // StartView runs before the routine begins its waits, so IsShowing is already true during
        // them and a repeated request is turned away above.
        manager.pendingShows[view] = manager.StartRoutine(manager.Show(manager.StartView(view), view));
    }

    public static void HideView(CameraEvent cameraEvent)
    {
        if (!IsView(cameraEvent) || Instance is not { } manager)
            return;

        // A view that is hidden before the upgrade screen closes must not appear when it does.
        if (manager.waitingForCamera == cameraEvent)
            manager.waitingForCamera = null;

        var camera = manager.FindCamera(cameraEvent);
        if (manager.pendingShows.Remove(cameraEvent, out var pending))
        {
            // Nobody has heard of the show, so nobody is told of a hide: that would release another's lock.
            pending?.Stop();
            camera?.Priority = cameraEvent.PriorityWhenHidden;
            cameraEvent.End();
            return;
        }

        manager.hideRoutine = manager.StartRoutine(Hide(camera, cameraEvent));
    }

    public static void ShowViewWaitedCamera(UIUpgradeScreen screen)
    {
        if (Instance?.waitingForCamera is { } waiting)
            ShowView(waiting);
    }

    protected override void Enable()
    {
        ExpansionBuyable.OnExpandingAllowed += ExpansionAvailable;
        BuyNewMarketExpansion.OnSpawnMapDoor += ExpansionReachedUnlockIndexButLockedLevel;
        ExpansionBuyable.OnReachedUnlockIndexButLockedLevel += ExpansionReachedUnlockIndexButLockedLevel;
    }

    protected override void Disable()
    {
        ExpansionBuyable.OnExpandingAllowed -= ExpansionAvailable;
        BuyNewMarketExpansion.OnSpawnMapDoor -= ExpansionReachedUnlockIndexButLockedLevel;
        ExpansionBuyable.OnReachedUnlockIndexButLockedLevel -= ExpansionReachedUnlockIndexButLockedLevel;
    }

    protected override void Start() => StartRoutine(TakeUpPositions());

    /// <summary>
    /// A market expansion gets its locked-level shot even while it waits for a step.
    /// </summary>
    protected override bool WaitsForStep(ExpansionBuyable expansion) =>
        expansion.waitForAfterStep && expansion.ExpansionType != EExpansionTypes.Market;

    private static IEnumerator<Wait> Hide(VirtualCamera? camera, CameraEvent view)
    {
        // The view counts as showing until its camera has dropped and settled, so a view that
        // disables sequences holds the queue for that long too.
        yield return Wait.For(ChangePriority(camera, view.PriorityWhenHidden, view.DelayToEnd));
        view.End();
        RaiseViewHidden(view);
    }

    private IEnumerator<Wait> TakeUpPositions()
    {
        yield return Wait.Seconds(1);
        if (!defaultVcamLooksForPlayer)
            yield return Wait.Frame;

        FollowPlayer();
        foreach (var (camera, cameraEvent) in cameraEvents)
        {
            // A view asked for during the wait above keeps its priority, or it would lose the
            // screen here.
            if (!cameraEvent.IsShowing)
                camera.Priority = cameraEvent.PriorityWhenHidden;
        }
    }

    private IEnumerator<Wait> Show(VirtualCamera? camera, ViewCameraEvent view)
    {
        // Just the hide started last by HideView is waited for. With the default of 10, the show
        // goes ahead after about ten seconds even if that hide is still running.
        for (var waited = 0f; hideRoutine is { IsRunning: true } && waited <= waitHideTimeout; waited += Clock.Delta)
            yield return Wait.Frame;

        yield return Wait.For(ChangePriority(camera, view.PriorityWhenShowing, view.DelayToStart));
        // From here on HideView takes its full route and raises the hidden event, because
        // listeners are about to hear of the show.
        pendingShows.Remove(view);
        RaiseViewShown(view);
        if (!view.AutoHide)
            yield break;

        yield return Wait.Seconds(view.DelayToAutoHide);
        yield return Wait.For(Hide(camera, view));
    }
}
