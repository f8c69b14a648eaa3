namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes a step, once, when someone walks into its trigger while the step is current.</summary>
public sealed class TriggerTutorialNextStep : Component
{
    public LayerMask triggerVsLayers;
    public required Step triggerDuringTutorialStep;

    public SceneEvent onTriggered = new();

    public event Action? OnNextStepTriggered;

    private bool hasTriggered;

    protected override void TriggerEnter(Collider other)
    {
        if (hasTriggered || !triggerDuringTutorialStep.IsActive || !triggerVsLayers.Contains(other.Owner.Layer))
            return;

        onTriggered.Invoke();
        OnNextStepTriggered?.Invoke();
        hasTriggered = true;
        triggerDuringTutorialStep.Next();
    }
}
