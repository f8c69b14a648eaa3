namespace Qelvane.Tutorials;

/// <summary>One step of a tutorial, with an optional saved progress counter.</summary>
public class Step : DataAsset
{
    /// <summary>The tutorial that the step belongs to.</summary>
    public Tutorial tutorial = null!;

    /// <summary>The count of progress that passes the step. At 0 it passes as soon as it starts.</summary>
    public int progressCount = 10;

    public bool hasProgress;

    /// <summary>The step's identifier, the same as its name in the shipped lessons.</summary>
    public string Id = "";

    public static event Action<Step>? OnAnyStepStarted;
    public static event Action<Step>? OnAnyStepEnd;

    public event Action? OnStart;
    public event Action? OnEnd;

    public Tutorial Tutorial => tutorial;
    public bool IsActive => tutorial.IsCurrentStep(this);
    public bool IsComplete => tutorial.IsComplete(this);
    public bool IsProgressComplete => Progress >= progressCount;

    public int Progress
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(ProgressKey, 0);
        set
        {
            ServiceProvider.GetService<SaveService>().SetInt(ProgressKey, value);
            PassIfEarned();
        }
    }

    private string ProgressKey => Name + "_Progress";

    public void Initialize(Tutorial tutorial) => this.tutorial = tutorial;

    public void SetProgressCount(int count) => progressCount = count;

    public void StartStep()
    {
        // A listener may pass the step at once. Those after it have then heard its end, and must not hear it start.
        foreach (var listener in Delegate.EnumerateInvocationList(OnAnyStepStarted))
        {
            if (!IsComplete)
                listener(this);
        }

        foreach (var listener in Delegate.EnumerateInvocationList(OnStart))
        {
            if (!IsComplete)
                listener();
        }

        PassIfEarned();
    }

    public void EndStep()
    {
        OnAnyStepEnd?.Invoke(this);
        OnEnd?.Invoke();
    }

    /// <summary>Advances the tutorial, whichever step is current.</summary>
    public void Next() => tutorial.AdvanceStep();

    // A start handler may have passed the step already; passing it again would skip the next one.
    private void PassIfEarned()
    {
        if (IsProgressComplete && IsActive)
            tutorial.AdvanceStep();
    }
}
