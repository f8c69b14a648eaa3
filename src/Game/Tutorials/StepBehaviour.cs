namespace Qelvane.Tutorials;

/// <summary>Ties one step to a scene: learns when the step starts and ends, and passes it on some game event.</summary>
public abstract class StepBehaviour : Component
{
    /// <summary>The step.</summary>
    public required Step step;

    /// <summary>Advances the tutorial unless this step is complete, even while an earlier step is the current one.</summary>
    public void Next()
    {
        if (!step.IsComplete)
            step.tutorial.AdvanceStep();
    }

    public void NextIfCurrent()
    {
        if (step.IsActive)
            Next();
    }

    protected override void Wake()
    {
        step.tutorial.InitCache();
        StepSubscribeEvents();
        step.OnStart += StartStep;
        step.OnEnd += EndStep;
    }

    protected override void Destroyed()
    {
        StepUnsubscribeEvents();
        step.OnStart -= StartStep;
        step.OnEnd -= EndStep;
    }

    /// <summary>Subscribes to what is listened to for the component's whole life.</summary>
    protected virtual void StepSubscribeEvents() { }

    protected virtual void StepUnsubscribeEvents() { }

    /// <summary>Not called for a step that was current already when the component woke.</summary>
    protected virtual void StartStep() { }

    protected virtual void EndStep() { }
}
