/*
 * Runs the map's views and queues shots for the map's own tiles, using the base class to play
 * them. Start waits a little before it subscribes to the expansion events, and the two handlers
 * pass on only tiles from this manager's scene. ShowView and HideView each start a routine at
 * once, without waiting for a screen or for another view to finish hiding.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>The world map's director of cameras. Its queue is plain, and nothing postpones its views.</summary>
public sealed class MapCameraManager : CameraManagerBase<MapCameraManager>
{
    /// <summary>The map camera's anchor.</summary>
    public ScrollviewFollow? scollviewFollow;

    public static ScrollviewFollow? ScrollviewFollow => Instance?.scollviewFollow;

    protected override CameraQueue Queue { get; } = new() { IsPlain = true };

    public static void AddAnimation(Transform transform, CameraEvent cameraEvent, Action? onShow = null)
    {
        QelDebug.Log("comeback");
        // The callback runs two thirds of the way through the shot, unless the shot is skipped
        // because its target is in view. Without an instance the request is dropped.
        Instance?.QueueShot(transform, cameraEvent, onShow, false);
    }

    public static void ShowView(CameraEvent cameraEvent)
    {
        if (IsView(cameraEvent) && cameraEvent is ViewCameraEvent { IsShowing: false } view && Instance is { } manager)
            manager.StartRoutine(Show(manager.StartView(view), view));
    }

    public static void HideView(CameraEvent cameraEvent)
    {
        if (IsView(cameraEvent) && cameraEvent.IsShowing && Instance is { } manager)
            manager.StartRoutine(Hide(manager.FindCamera(cameraEvent), cameraEvent));
    }

    protected override void Start() => StartRoutine(ListenToTiles());

    protected override void Disable()
    {
        ExpansionBuyable.OnExpandingAllowed -= OwnTileAvailable;
        ExpansionBuyable.OnReachedUnlockIndexButLockedLevel -= OwnTileLocked;
    }

    private static IEnumerator<Wait> Show(VirtualCamera? camera, ViewCameraEvent view)
    {
        yield return Wait.For(ChangePriority(camera, view.PriorityWhenShowing, view.DelayToStart));
        RaiseViewShown(view);
        if (!view.AutoHide)
            yield break;

        yield return Wait.Seconds(view.DelayToAutoHide);
        yield return Wait.For(Hide(camera, view));
    }

    private static IEnumerator<Wait> Hide(VirtualCamera? camera, CameraEvent view)
    {
        // Ending first clears IsShowing at once, so a second HideView during the delay does
        // nothing. Listeners to the hidden event still wait until the priority has fallen.
        view.End();
        yield return Wait.For(ChangePriority(camera, view.PriorityWhenHidden, view.DelayToEnd));
        RaiseViewHidden(view);
    }

    private IEnumerator<Wait> ListenToTiles()
    {
        yield return Wait.Seconds(1);
        if (!defaultVcamLooksForPlayer)
            yield return Wait.Frame;

        // Tiles that announce themselves before this point get no shot from this manager.
        ExpansionBuyable.OnExpandingAllowed += OwnTileAvailable;
        ExpansionBuyable.OnReachedUnlockIndexButLockedLevel += OwnTileLocked;
    }

    // The map stays loaded beside a market, whose tiles have a manager of their own.
    private void OwnTileAvailable(ExpansionBuyable tile, bool isPartOfProgression)
    {
        // The expansion events are static and report tiles of every loaded scene, so without this
        // test a market tile would be queued here as well.
        if (tile.Owner.Scene == Owner.Scene)
            ExpansionAvailable(tile, isPartOfProgression);
    }

    private void OwnTileLocked(ExpansionBuyable tile, bool isPartOfProgression)
    {
        if (tile.Owner.Scene == Owner.Scene)
            ExpansionReachedUnlockIndexButLockedLevel(tile, isPartOfProgression);
    }
}
