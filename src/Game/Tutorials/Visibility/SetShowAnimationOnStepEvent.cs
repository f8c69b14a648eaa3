namespace Qelvane.Kestomart;

/// <summary>Shows an animated visual from the start of one step to the end of that step, or of another.</summary>
public class SetShowAnimationOnStepEvent : Component
{
    private static readonly int ShowHash = Animator.Hash("Show");

    public required Step step;
    public bool useSecondStepToEnd;
    public Step? stepToEnd;
    public required SceneObject visual;
    public Animator? childAnimator;

    private bool callShow;

    /// <summary>Whether a step that is current when the scene starts shows the visual.</summary>
    protected virtual bool ShowsAtStart => true;

    /// <summary>Hides the visual for good.</summary>
    public void ForceEndStep()
    {
        callShow = false;
        Step.OnAnyStepStarted -= StartStep;
        Step.OnAnyStepEnd -= EndStep;
    }

    protected override void Start()
    {
        Step.OnAnyStepStarted += StartStep;
        Step.OnAnyStepEnd += EndStep;
        if (ShowsAtStart && step.IsActive)
            StartStep(step);
    }

    protected override void Update()
    {
        if (callShow && !visual.ActiveInHierarchy)
        {
            visual.SetActive(true);
            childAnimator?.SetBool(ShowHash, true);
        }
        else if (!callShow && visual.ActiveSelf)
        {
            childAnimator?.SetBool(ShowHash, false);
            visual.SetActive(false);
        }
    }

    protected override void Destroyed() => ForceEndStep();

    protected virtual void StartStep(Step started) => callShow |= started == step;

    protected virtual void EndStep(Step ended) => callShow &= ended != (useSecondStepToEnd ? stepToEnd : step);
}
