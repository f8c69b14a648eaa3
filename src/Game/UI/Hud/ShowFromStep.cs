namespace Qelvane.Kestomart.UI;

/// <summary>Keeps its object hidden until a tutorial has reached a step, or has been skipped.</summary>
public sealed class ShowFromStep : Component
{
    /// <summary>The step.</summary>
    public required Step step;

    protected override void Start()
    {
        step.OnStart += Refresh;
        step.tutorial.OnTutorialSkipped += Refresh;
        Refresh();
    }

    protected override void Destroyed()
    {
        step.OnStart -= Refresh;
        step.tutorial.OnTutorialSkipped -= Refresh;
    }

    private void Refresh() => Owner.SetActive(step.IsActive || step.IsComplete);
}
