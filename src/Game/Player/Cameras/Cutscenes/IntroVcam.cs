namespace Qelvane.Kestomart.Cameras;

/// <summary>Shows its camera when a market starts, and then hands the view to Tovra.</summary>
public sealed class IntroVcam : RequiresComponent<VirtualCamera>
{
    public bool startsOnResumeState = true;
    public bool pausesGameDuringIntro;

    /// <summary>Game seconds the intro camera stays on.</summary>
    public float introStartDelay;

    /// <summary>Game seconds from the camera going off to the end of the intro.</summary>
    public float timeToEndIntro;

    public SceneObject? introVisual;

    public readonly SceneEvent onIntroStarted = new();
    public readonly SceneEvent onIntroDelayPassed = new();
    public readonly SceneEvent onIntroEnded = new();

    public static event Action? OnIntroStarted;
    public static event Action? OnIntroDelayPassed;
    public static event Action? OnIntroEnded;

    protected override void Wake()
    {
        if (startsOnResumeState)
            StateMachineAnchor.Active<ResumeState>();
    }

    protected override void Start() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Frame;
        if (!Enabled)
            yield break;

        if (pausesGameDuringIntro)
            StateMachineAnchor.Active<PauseState>();

        RequiredComponent?.Enabled = true;
        OnIntroStarted?.Invoke();
        onIntroStarted.Invoke();
        introVisual?.SetActive(true);
        yield return Wait.Seconds(introStartDelay);

        RequiredComponent?.Enabled = false;
        OnIntroDelayPassed?.Invoke();
        onIntroDelayPassed.Invoke();
        yield return Wait.Seconds(timeToEndIntro);

        // Somebody else may have paused and resumed meanwhile; the intro's own pause still wants its resume.
        introVisual?.SetActive(false);
        if (pausesGameDuringIntro || StateMachineAnchor.IsActive<PauseState>())
            StateMachineAnchor.Active<ResumeState>();

        OnIntroEnded?.Invoke();
        onIntroEnded.Invoke();
    }
}
