/*
 * Forwards the step's events from waking until destruction. A step already complete on waking
 * raises its own scene event once, right then.
 */
namespace Qelvane.Tutorials;

/// <summary>Relays a step's start and end to scene events.</summary>
public sealed class StepEvents : Component
{
    /// <summary>The step relayed.</summary>
    public required Step step;

    public SceneEvent onStartStep = new();
    public SceneEvent onEndStep = new();
    public SceneEvent onAlreadyCompletedStep = new();

    protected override void Wake()
    {
        step.OnStart += onStartStep.Invoke;
        step.OnEnd += onEndStep.Invoke;
        if (step.IsComplete)
            onAlreadyCompletedStep.Invoke();
    }

    protected override void Destroyed()
    {
        // Delegates with the same target and method are equal, so this removes the handler added
        // in Wake.
        step.OnStart -= onStartStep.Invoke;
        step.OnEnd -= onEndStep.Invoke;
    }
}
