namespace Qelvane.Tutorials;

/// <summary>Starts a tutorial when some condition of the game is met, once no blocking tutorial runs.</summary>
public abstract class TutorialBehaviour : Component
{
    /// <summary>A tutorial that was left half done starts over when the scene loads.</summary>
    public bool resetTutorialIfIncomplete;

    /// <summary>The tutorial started.</summary>
    public required Tutorial tutorial;

    public bool WaitToStartTutorial { get; protected set; }

    /// <summary>Not started, not blocked and not already waiting for its turn.</summary>
    protected bool IsFreeToStart => !tutorial.IsStarted && !tutorial.IsTutorialsCurrentlyBlocking && !WaitToStartTutorial;

    public void StartTutorial()
    {
        if (tutorial.IsTutorialsCurrentlyBlocking)
            WaitToStartTutorial = true;
        else
            tutorial.StartTutorialIfNotDone();
    }

    public void ForceStartTutorial() => tutorial.StartTutorial();

    protected override void Wake()
    {
        Tutorial.OnAnyTutorialEnded += TutorialEnd;
        SubscribeEvents();

        if (resetTutorialIfIncomplete && tutorial.IsRunning)
        {
            tutorial.ResetTutorial();
            StartTutorial();
        }
    }

    protected override void Destroyed()
    {
        UnSubscribeEvents();
        Tutorial.OnAnyTutorialEnded -= TutorialEnd;
    }

    protected virtual void TutorialEnd(Tutorial ended)
    {
        if (!WaitToStartTutorial || tutorial.IsTutorialsCurrentlyBlocking)
            return;

        WaitToStartTutorial = false;
        tutorial.StartTutorialIfNotDone();
    }

    /// <summary>
    /// For delayed starts: another trigger may have started the tutorial meanwhile, and starting again rewinds it.
    /// </summary>
    protected void StartIfNotStarted()
    {
        if (!tutorial.IsStarted)
            StartTutorial();
    }

    protected abstract void SubscribeEvents();

    protected abstract void UnSubscribeEvents();
}
