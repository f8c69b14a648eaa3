namespace Qelvane.Kestomart.Cameras;

/// <summary>Plays a list of cameras, each for its own time, and returns to the default one.</summary>
public sealed class VcamSimpleCutscene : Component
{
    public sealed record CutsceneCamera(VirtualCamera vcam, float delayBeforeNextCam = 2.5f);

    /// <summary>Play the cutscene only once; later calls do nothing.</summary>
    public bool onlyPlaysOnce = true;

    /// <summary>Pause the game for the cutscene and resume it afterwards.</summary>
    public bool pausesGameDuringCutscene = true;

    /// <summary>Game seconds on the last camera before the view goes back to Tovra.</summary>
    public float delayBeforeBackToPlayer = 1;

    public ColliderHelper? startCutsceneTrigger;

    /// <summary>The cameras, in order, each with its time.</summary>
    public List<CutsceneCamera> orderedListOfVcams = [];

    public readonly SceneEvent OnCutsceneStartedEvent = new();
    public readonly SceneEvent OnCutsceneEndedEvent = new();

    public event Action? OnCutsceneStarted;
    public event Action? OnCutsceneEnded;
    public static event Action<VcamSimpleCutscene>? OnAnyCutsceneStarted;
    public static event Action<VcamSimpleCutscene>? OnAnyCutsceneEnded;

    private bool hasPlayedCutscene;
    private Routine? cutsceneRoutine;

    public bool IsPlayingCutscene => cutsceneRoutine is not null;

    /// <summary>Waits for the upgrade screen to close, and starts over if it is playing.</summary>
    public void StartCutscene()
    {
        if (!Owner.ActiveInHierarchy || (onlyPlaysOnce && hasPlayedCutscene))
            return;

        UIUpgradeScreenState.OnScreenClosed -= StartCutscene;
        if (UIUpgradeScreenState.IsScreenOpened)
        {
            UIUpgradeScreenState.OnScreenClosed += StartCutscene;
            return;
        }

        if (IsPlayingCutscene)
        {
            StopRoutine(cutsceneRoutine);
            EndCutscene();
        }

        cutsceneRoutine ??= StartRoutine(Play());
    }

    public void StartCutscene(UIUpgradeScreen closed) => StartCutscene();

    public void StartCutscene(Collider visitor) => StartCutscene();

    public void EndCutscene()
    {
        cutsceneRoutine = null;
        if (pausesGameDuringCutscene)
            StateMachineAnchor.Active<ResumeState>();

        OnCutsceneEnded?.Invoke();
        OnCutsceneEndedEvent.Invoke();
        OnAnyCutsceneEnded?.Invoke(this);
    }

    protected override void Wake() => startCutsceneTrigger?.OnTriggerEntered += StartCutscene;

    protected override void Destroyed()
    {
        startCutsceneTrigger?.OnTriggerEntered -= StartCutscene;
        UIUpgradeScreenState.OnScreenClosed -= StartCutscene;
    }

    private IEnumerator<Wait> Play()
    {
        if (pausesGameDuringCutscene)
            StateMachineAnchor.Active<PauseState>();

        hasPlayedCutscene = true;
        OnCutsceneStarted?.Invoke();
        OnCutsceneStartedEvent.Invoke();
        OnAnyCutsceneStarted?.Invoke(this);
        foreach (var shot in orderedListOfVcams)
        {
            CameraManager.ActiveVcam = shot.vcam;
            yield return Wait.Seconds(shot.delayBeforeNextCam);
        }

        if (delayBeforeBackToPlayer > 0)
            yield return Wait.Seconds(delayBeforeBackToPlayer);

        CameraManager.ActiveVcam = null;
        EndCutscene();
    }
}
