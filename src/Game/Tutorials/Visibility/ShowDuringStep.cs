namespace Qelvane.Tutorials;

/// <summary>Shows its object while a step runs.</summary>
public class ShowDuringStep : Component
{
    /// <summary>The step.</summary>
    public required Step step;

    public bool existsAfterStep;

    /// <summary>Shown at scene start even though the step is not current.</summary>
    public bool existsAfterTutorialEnded;

    protected override void Start()
    {
        step.OnStart += StartStep;
        step.OnEnd += EndStep;
        UpdateStep();
    }

    protected override void Destroyed()
    {
        step.OnStart -= StartStep;
        step.OnEnd -= EndStep;
    }

    protected virtual void UpdateStep()
    {
        if (step.IsActive || existsAfterTutorialEnded)
            EnableTarget();
        else
            DisableTarget();
    }

    protected virtual void StartStep() => EnableTarget();

    protected virtual void EndStep()
    {
        if (!existsAfterStep)
            DisableTarget();
    }

    protected virtual void EnableTarget() => Owner.SetActive(true);

    protected virtual void DisableTarget() => Owner.SetActive(false);
}
