namespace Qelvane.Tutorials;

/// <summary>Starts its tutorials as the scene wakes, or a moment after it has started.</summary>
public sealed class StartTutorialsOnWake : TutorialStarter
{
    /// <summary>Only this form waits for the delay.</summary>
    public bool useSceneStartInsteadOfWake;

    public StartTutorialsOnWake() => delayToStart = 2;

    protected override void Wake()
    {
        if (!useSceneStartInsteadOfWake)
            Begin(0);
    }

    protected override void Start()
    {
        if (useSceneStartInsteadOfWake)
            Begin(delayToStart);
    }

    private void Begin(float delay)
    {
        SkipFlagged();
        if (delay > 0)
            this.DoAfterTime(delay, StartTutorials);
        else
            StartTutorials();
    }
}
