/*
 * Plays queued shots one at a time and gives its subclasses the steps from which they build their
 * views. Update calls CheckQueue, which starts Play for the next shot once no other shot runs, the
 * default camera is active and the subclass does not hold the queue; Finish then checks the queue
 * again without waiting for the next frame. A camera takes the screen by a raised priority and
 * loses it by a lowered one, while ActiveVcam switches cameras by enabling them. The static
 * members work through Instance, and without one they do nothing or answer with a default.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>A camera event and the one virtual camera that plays it.</summary>
public sealed record CameraEvents(VirtualCamera vcam, CameraEvent cameraEvent);

/// <summary>
/// What the market's and the map's camera managers share: the cameras, their events and the queue of shots. Each kind
/// of manager has its own set of the static members.
/// </summary>
public abstract class CameraManagerBase<T> : Singleton<T>
    where T : CameraManagerBase<T>
{
    public const string CanvasCameraTag = "CanvasCamera";

    /// <summary>
    /// Frames waited after a change of priority before the calling routine goes on to announce it.
    /// </summary>
    private const int FramesToSettle = 5;

    /// <summary>
    /// The default camera already follows Tovra; otherwise the start waits a frame longer before the cameras take up their
    /// positions.
    /// </summary>
    public bool defaultVcamLooksForPlayer = true;

    /// <summary>Picks the live camera and blends between cameras.</summary>
    public required CameraDirector brain;

    /// <summary>The gameplay camera. Shots start only while it is the active one.</summary>
    public required VirtualCamera defaultVcam;

    /// <summary>The camera from above, if the scene has one.</summary>
    public VirtualCamera? topViewCamera;

    /// <summary>The camera that draws the scene.</summary>
    public required Camera mainCamera;

    /// <summary>The camera of world canvases; the main one when not set.</summary>
    public Camera? canvasCamera;

    /// <summary>While it has not played, <see cref="introCamera"/> is active.</summary>
    public NewMarketVisual? newMarketVisual;
    public SceneObject? introCamera;

    public List<CameraEvents> cameraEvents = [];
    public bool showOnlyOnLevelUp;
    public bool onlyShowProgressionTiles;
    public bool shelfCameraFollowProducts;

    public static event Action<VirtualCamera>? OnCameraToggled;
    public static event Action? OnSequencedEmptyQueue;
    public static event Action<CameraEvent>? OnAnySequencedCameraEventStart;
    public static event Action<CameraEvent>? OnAnySequencedCameraEventEnd;
    public static event Action<CameraEvent>? OnAnyViewCameraEventShow;
    public static event Action<CameraEvent>? OnAnyViewCameraEventHide;

    /// <summary>
    /// Starts out as defaultVcam. While it is any other camera, no queued shot starts.
    /// </summary>
    private VirtualCamera? activeVcam;
    /// <summary>
    /// The event of the shot played last, by which the queue can keep shots of one event together.
    /// </summary>
    private SequencedCameraEvent? lastCameraEvent;
    /// <summary>
    /// Stays true from the first shot until the queue is found empty, whereas inAnimation drops at
    /// the end of each shot.
    /// </summary>
    private bool startedAnimation;
    private bool inAnimation;

    public static Camera? MainCamera => Instance?.mainCamera;

    public static Camera? CanvasCamera => Instance?.canvasCamera ?? MainCamera;

    public static VirtualCamera? LiveCamera => Instance?.brain.Live;

    public static CameraQueue? CameraAnimations => Instance?.Queue;

    public static bool StartedSequenceAnimation => Instance is { startedAnimation: true };

    public static bool IsInSequenceAnimation => Instance is { inAnimation: true };

    public static bool ShowOnlyOnLevelUp
    {
        get => Instance is { showOnlyOnLevelUp: true };
        set => Instance?.showOnlyOnLevelUp = value;
    }

    public static bool OnlyShowProgressionTiles
    {
        get => Instance is { onlyShowProgressionTiles: true };
        set => Instance?.onlyShowProgressionTiles = value;
    }

    public static bool ShelfCameraFollowProducts
    {
        get => Instance is { shelfCameraFollowProducts: true };
        set => Instance?.shelfCameraFollowProducts = value;
    }

    public static bool TopViewCameraActive
    {
        get => Instance is { topViewCamera.Enabled: true };
        set => Instance?.topViewCamera?.Enabled = value;
    }

    /// <summary>The one camera that is enabled as the player's view; setting none brings back the default.</summary>
    public static VirtualCamera? ActiveVcam
    {
        get => Instance?.activeVcam;
        set
        {
            if (Instance is not { } manager)
                return;

            // The old camera is switched off first, so setting the camera that is already active
            // still leaves it enabled.
            manager.activeVcam?.Enabled = false;
            manager.activeVcam = value ?? manager.defaultVcam;
            manager.activeVcam.Enabled = true;
            OnCameraToggled?.Invoke(manager.activeVcam);
        }
    }

    public static List<CameraEvents> EveryShowingView => Instance?.cameraEvents.FindAll(IsShowingView) ?? [];

    public static bool IsShowingAnyView => Instance?.cameraEvents.Exists(IsShowingView) ?? false;

    protected abstract CameraQueue Queue { get; }

    protected virtual bool IsQueueHeld => false;

    /// <summary>The main camera's forward and right along the ground, by which input is turned into movement.</summary>
    public static void GetCameraVectors(out Vector3 forward, out Vector3 right)
    {
        var view = MainCamera?.Transform;
        // Flattening comes before normalising, so both vectors keep their full length however
        // steeply the camera looks down. Without a main camera the world's own axes are used.
        forward = view?.Forward.Flat.Normalized ?? Vector3.Forward;
        right = view?.Right.Flat.Normalized ?? Vector3.Right;
    }

    public static bool IsPointInCameraView(Vector3 point) => MainCamera is { } camera && camera.IsPointInCameraView(point);

    public static void ChangeDefaultCamera(Vector3 offset) => Instance?.defaultVcam.Body?.Offset = offset;

    public void FollowPlayer() => FollowPlayer(defaultVcam);

    public void FollowPlayer(VirtualCamera? camera) => FollowTarget(camera, PlayerManager.PlayerTransform);

    public void FollowNothing() => FollowNothing(activeVcam);

    public void FollowNothing(VirtualCamera? camera) => camera?.Aim(null);

    public void FollowTarget(VirtualCamera? camera, Transform? target)
    {
        // A missing or dead target leaves the camera aimed as it was; clearing the aim takes
        // FollowNothing.
        if (target.IsAlive())
            camera?.Aim(target);
    }

    /// <summary>
    /// Answers a camera only if exactly one pair holds the event and that camera's own object is
    /// active. No pair, two pairs or a disabled camera are logged and give null, so callers must be
    /// ready for null.
    /// </summary>
    public VirtualCamera? FindCamera(CameraEvent cameraEvent)
    {
        var pairs = cameraEvents.FindAll(pair => pair.cameraEvent == cameraEvent);
        if (pairs is [{ vcam: { Owner.ActiveSelf: true } camera }])
            return camera;

        if (pairs is [var only])
            QelDebug.LogError(only.vcam.Owner.Name + " is disabled, returning null.", only.vcam);
        else
            QelDebug.LogError($"Found {(pairs.Count == 0 ? "no" : "multiple")} events of {cameraEvent.Name}, returning null.");

        return null;
    }

    public void ExpansionAvailable(ExpansionBuyable expansion, bool isPartOfProgression)
    {
        // This reads the market manager's flag even when the map's manager runs the method. When
        // the flag is set, neither the expansion's place in the progression nor its step counts
        // any more.
        if (CameraManager.ShowOnlyOnLevelUp || (IsWorthAShot(isPartOfProgression) && !expansion.waitForAfterStep))
            AddExpansionAnimation(expansion);
    }

    public void ExpansionReachedUnlockIndexButLockedLevel(ExpansionBuyable expansion, bool isPartOfProgression)
    {
        // This shot carries no callback and does not mark the expansion as queued, so repeated
        // calls are limited just by the event's own once-only setting.
        if (IsWorthAShot(isPartOfProgression) && !WaitsForStep(expansion) && expansion.IsActiveAndEnabled)
            QueueShot(expansion.ExpansionTrigger, expansion.cameraEvent, null, false);
    }

    public void AddExpansionAnimation(ExpansionBuyable expansion)
    {
        if (!expansion.IsActiveAndEnabled || expansion.AlreadyOnCameraAnimationQueue)
            return;

        // The trigger is enabled by the shot's callback and not here, so the tile opens while the
        // camera is on it. Normally that is two thirds of the way through the shot.
        QueueShot(expansion.ExpansionTrigger, expansion.cameraEvent, expansion.EnableExpansionTrigger, false);
        expansion.AlreadyOnCameraAnimationQueue = true;
    }

    protected static bool IsView(CameraEvent cameraEvent)
    {
        if (cameraEvent is not ViewCameraEvent)
            QelDebug.LogWarning("Trying to change view with wrong type. The type has to be SimpleView!");

        return cameraEvent is ViewCameraEvent;
    }

    /// <summary>
    /// A null camera still takes the delay and the settling frames, so the events raised afterwards
    /// keep their timing.
    /// </summary>
    protected static IEnumerator<Wait> ChangePriority(VirtualCamera? camera, int priority, float delay)
    {
        yield return Wait.Seconds(delay);
        camera?.Priority = priority;
        yield return Wait.For(GenericRoutines.WaitForFramesRoutine(FramesToSettle));
    }

    protected static void RaiseViewShown(ViewCameraEvent view)
    {
        view.Show();
        OnAnyViewCameraEventShow?.Invoke(view);
    }

    /// <summary>
    /// Unlike RaiseViewShown, this does not call the view itself. The hiding routines call End on
    /// their own, because the market and the map do so at different points.
    /// </summary>
    protected static void RaiseViewHidden(CameraEvent view) => OnAnyViewCameraEventHide?.Invoke(view);

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        if (newMarketVisual is not null)
            introCamera?.SetActive(!newMarketVisual.HasPlayedVisual);

        // Left null, this would differ from the default camera in CheckQueue, and no shot would
        // start until something set ActiveVcam.
        activeVcam ??= defaultVcam;
        cameraEvents.ForEach(pair => pair.cameraEvent.Reset());
        return true;
    }

    protected override void Update() => CheckQueue();

    protected virtual bool WaitsForStep(ExpansionBuyable expansion) => expansion.waitForAfterStep;

    protected void QueueShot(Transform target, CameraEvent? cameraEvent, Action? onShow, bool callOnShowBefore)
    {
        // The event's own Show comes first in the combined callback; a null onShow leaves just
        // that.
        if (cameraEvent is SequencedCameraEvent shot)
            Queue.Enqueue(new CameraAnimation(target, shot, shot.Show + onShow, callOnShowBefore));
        else
            QelDebug.LogWarning("Trying to add animation with wrong type. The type has to be Sequenced!");
    }

    /// <summary>Points the view's camera as the view asks, marks the view as showing, and answers the camera.</summary>
    protected VirtualCamera? StartView(ViewCameraEvent view)
    {
        var camera = FindCamera(view);
        if (view.FollowPlayer)
            FollowPlayer(camera);
        else if (view.FollowTarget)
            FollowTarget(camera, view.Target);
        else
            FollowNothing(camera);

        view.Start();
        return camera;
    }

    private static bool IsShowingView(CameraEvents pair) => pair.cameraEvent is ViewCameraEvent { IsShowing: true };

    /// <summary>
    /// Tiles outside the progression get a shot only while onlyShowProgressionTiles is off.
    /// </summary>
    private bool IsWorthAShot(bool isPartOfProgression) => isPartOfProgression || !onlyShowProgressionTiles;

    /// <summary>
    /// Starts at most one shot per call. It must not run on while one plays, since the flags and
    /// lastCameraEvent describe a single shot.
    /// </summary>
    private void CheckQueue()
    {
        if (inAnimation || activeVcam != defaultVcam || IsQueueHeld)
            return;

        if (Queue.Count > 0)
        {
            var shot = Queue.Dequeue(lastCameraEvent);
            // A shot held up by its tutorial goes to the back, so that others can have their turn.
            // If it waits alone, it is taken out and put back on each check until the tutorial is
            // done.
            if (shot.CameraEvent.BlockerTutorial is { IsStarted: true, IsDone: false })
                Queue.Enqueue(shot);
            else
                StartRoutine(Play(shot));
        }
        else if (startedAnimation)
        {
            // Cleared before the event is raised, so the end of a run of shots is announced once
            // and not again on the next frame.
            startedAnimation = false;
            OnSequencedEmptyQueue?.Invoke();
        }
    }

    private IEnumerator<Wait> Play(CameraAnimation shot)
    {
        var cameraEvent = lastCameraEvent = shot.CameraEvent;
        OnAnySequencedCameraEventStart?.Invoke(cameraEvent);
        startedAnimation = inAnimation = true;
        // The target is already on screen, so the start delay and the camera move are left out.
        // Listeners still get start, show and end in the usual order, but all without a wait
        // between them.
        if (cameraEvent.skipWhenInView && IsWellInView(shot.Transform.Position))
        {
            cameraEvent.Start();
            Log.Guard(shot.OnShow);
            Finish(cameraEvent);
            yield break;
        }

        if (cameraEvent.DelayToStartEachElement > 0)
            yield return Wait.Seconds(cameraEvent.DelayToStartEachElement);

        // Without a camera the shot still runs its course, for its callbacks open tiles and release locks.
        var camera = FindCamera(cameraEvent);
        // The camera is aimed a moment before its priority rises, so it already has its target
        // when it can become the live one.
        FollowTarget(camera, shot.Transform);
        yield return Wait.EndOfFrame;

        camera?.Priority = cameraEvent.PriorityWhenShowing;
        cameraEvent.Start();
        if (shot.CallOnShowBefore)
            Log.Guard(shot.OnShow);

        // With a Duration of 3, the callback runs after 2 seconds and the camera is let go after
        // 3. With CallOnShowBefore the callback has already run at 0, and the total stays the
        // same.
        yield return Wait.Seconds(cameraEvent.Duration * 2 / 3);
        if (!shot.CallOnShowBefore)
            Log.Guard(shot.OnShow);

        yield return Wait.Seconds(cameraEvent.Duration / 3);
        camera?.Priority = cameraEvent.PriorityWhenHidden;
        Finish(cameraEvent);
    }

    private void Finish(SequencedCameraEvent cameraEvent)
    {
        cameraEvent.End();
        // Lowered before the end event, so listeners find no shot in progress. A shot they queue,
        // or a view they show that holds the queue, is seen by the check below before the queue
        // can be announced as empty.
        inAnimation = false;
        OnAnySequencedCameraEventEnd?.Invoke(cameraEvent);
        CheckQueue();
    }

    // Clear of the edges and of the bar of counters along the top.
    private bool IsWellInView(Vector3 point) =>
        mainCamera.IsAlive()
        && mainCamera.WorldToViewportPoint(point) is { X: > 0.12f and < 0.88f, Y: > 0.12f and < 0.78f, Z: > 0 };
}
