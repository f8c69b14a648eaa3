namespace Qelvane.Tutorials;

/// <summary>An ordered list of steps and the saved index of the current one: below 0 not started, past the end done.</summary>
public class Tutorial : DataAsset
{
    public const string IndexKey = "Qelvane.Tutorials";

    /// <summary>The starters skip this tutorial instead of starting it.</summary>
    public bool skipped;

    /// <summary>An unfinished tutorial resumes at its saved step instead of starting over.</summary>
    public bool savePerStates;

    public List<Step> steps = [];

    /// <summary>Tutorial behaviours hold this one back while any of these runs.</summary>
    public List<Tutorial> tutorialsBlockers = [];

    /// <summary>Read the index from memory rather than from the save store.</summary>
    public bool useIndexCache;

    public SceneEvent OnTutorialStartedSceneEvent = new();
    public SceneEvent OnTutorialEndedSceneEvent = new();
    public SceneEvent OnTutorialSkippedSceneEvent = new();
    public SceneEvent OnTutorialAdvancedSceneEvent = new();
    public SceneEvent<Step?> OnTutorialStepChangedSceneEvent = new();
    public SceneEvent<Step?> OnStepCompletedSceneEvent = new();

    public static event Action<Tutorial>? OnAnyTutorialStarted;
    public static event Action<Tutorial>? OnAnyTutorialEnded;
    public static event Action<Tutorial>? OnAnyTutorialSkipped;
    public static event Action<Tutorial>? OnAnyTutorialAdvanced;
    public static event Action<Tutorial, Step?>? OnAnyTutorialStepChanged;
    public static event Action<Tutorial, Step?>? OnAnyStepCompleted;

    public event Action? OnTutorialStarted;
    public event Action? OnTutorialEnded;
    public event Action? OnTutorialSkipped;
    public event Action? OnTutorialAdvanced;
    public event Action<Step?>? OnTutorialStepChanged;
    public event Action<Step?>? OnStepCompleted;

    private static readonly List<Tutorial> tutorialsRunning = [];

    private int? indexCache;
    private string? indexPersistentKey;

    public static List<Tutorial> TutorialsRunning => tutorialsRunning;

    public string IndexPersistentKey => indexPersistentKey ??= $"{IndexKey}.{Name}.Index";
    public List<Step> Steps => steps;
    public bool Skipped => skipped;
    public List<Tutorial> TutorialBlockers => tutorialsBlockers;
    public bool IsStarted => Index >= 0;
    public bool IsDone => Index >= steps.Count;
    public bool IsRunning => IsStarted && !IsDone;
    public bool IsTutorialsCurrentlyBlocking => tutorialsBlockers.Exists(static blocker => blocker.IsRunning);
    public Step? CurrentStep => Index is var index && index >= 0 && index < steps.Count ? steps[index] : null;

    /// <summary>Every write raises the step-changed events, also when the index stays the same.</summary>
    public int Index
    {
        get => useIndexCache ? indexCache ??= StoredIndex : StoredIndex;
        set
        {
            WriteIndex(value);
            OnTutorialStepChanged?.Invoke(CurrentStep);
            OnAnyTutorialStepChanged?.Invoke(this, CurrentStep);
            OnTutorialStepChangedSceneEvent.Invoke(CurrentStep);
        }
    }

    private int StoredIndex => ServiceProvider.GetService<SaveService>().GetInt(IndexPersistentKey, -1);

    public bool IsCurrentStep(Step step) => CurrentStep == step;

    public bool IsNotInStep(Step step) => CurrentStep != step;

    public int IndexOfStep(Step step) => steps.IndexOf(step);

    public bool IsComplete(Step step) => IndexOfStep(step) < Index;

    public void AddStep(Step step) => steps.Add(step);

    /// <summary>Starts whether or not it is done, skipped or blocked: callers test that.</summary>
    public void StartTutorial()
    {
        Index = savePerStates ? Index : 0;
        if (Index < 0)
            Index = 0;

        tutorialsRunning.Add(this);
        OnTutorialStarted?.Invoke();
        OnTutorialStartedSceneEvent.Invoke();
        CurrentStep?.StartStep();
    }

    public void StartTutorialIfNotDone()
    {
        if (skipped)
            Skip();
        else if (!IsDone)
            StartTutorial();
    }

    public void AdvanceStep()
    {
        if (CurrentStep is { } step)
        {
            step.EndStep();
            OnStepCompleted?.Invoke(CurrentStep);
            OnAnyStepCompleted?.Invoke(this, CurrentStep);
            OnStepCompletedSceneEvent.Invoke(CurrentStep);
        }

        Index++;
        OnTutorialAdvanced?.Invoke();
        OnAnyTutorialAdvanced?.Invoke(this);
        OnTutorialAdvancedSceneEvent.Invoke();

        if (!IsDone)
        {
            CurrentStep?.StartStep();
            return;
        }

        tutorialsRunning.Remove(this);
        OnTutorialEnded?.Invoke();
        OnAnyTutorialEnded?.Invoke(this);
        OnTutorialEndedSceneEvent.Invoke();
    }

    /// <summary>Ends every step and marks the tutorial done, without the ended events.</summary>
    public void Skip()
    {
        foreach (var step in steps)
            step.EndStep();

        Index = steps.Count;
        OnTutorialSkipped?.Invoke();
        OnAnyTutorialSkipped?.Invoke(this);
        OnTutorialSkippedSceneEvent.Invoke();
    }

    public void RestartTutorial()
    {
        Index = 0;
        OnTutorialStarted?.Invoke();
        OnAnyTutorialStarted?.Invoke(this);
        OnTutorialStartedSceneEvent.Invoke();
    }

    public void ResetTutorial() => Index = -1;

    /// <summary>Reloads the cached index, and forgets an unfinished run that cannot be resumed.</summary>
    public void InitCache()
    {
        if (!useIndexCache)
            return;

        indexCache = StoredIndex;
        if (!IsDone && !savePerStates)
            WriteIndex(-1);
    }

    private void WriteIndex(int value)
    {
        if (useIndexCache)
            indexCache = value;

        ServiceProvider.GetService<SaveService>().SetInt(IndexPersistentKey, value);
    }
}
