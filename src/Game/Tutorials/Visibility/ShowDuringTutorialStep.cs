/*
 * Follows a tutorial through its events from Wake on, without setting a state there, so the object
 * stays as it is until the first event. When the tutorial ends or is skipped, SkipTutorial sets
 * the final state.
 */
namespace Qelvane.Tutorials;

/// <summary>Shows or hides its object at every step change of a tutorial, and lets go once the tutorial is over.</summary>
public sealed class ShowDuringTutorialStep : Component
{
    public required Step step;
    public bool existsAfterTutorial;

    public SceneEvent OnShow = new();
    public SceneEvent OnHide = new();

    protected override void Wake()
    {
        step.tutorial.OnTutorialSkipped += SkipTutorial;
        step.tutorial.OnTutorialEnded += SkipTutorial;
        step.tutorial.OnTutorialStepChanged += OnTutorialStepChanged;
    }

    protected override void Destroyed() => Unsubscribe();

    private void OnTutorialStepChanged(Step? current)
    {
        Owner.SetActive(step.IsActive);
        (step.IsActive ? OnShow : OnHide).Invoke();
    }

    private void SkipTutorial()
    {
        // Goes first so that a later step change cannot override the final state set below.
        Unsubscribe();
        Owner.SetActive(existsAfterTutorial);
    }

    /// <summary>
    /// Can run a second time, from Destroyed after SkipTutorial; removing an absent handler does
    /// nothing.
    /// </summary>
    private void Unsubscribe()
    {
        step.tutorial.OnTutorialSkipped -= SkipTutorial;
        step.tutorial.OnTutorialEnded -= SkipTutorial;
        step.tutorial.OnTutorialStepChanged -= OnTutorialStepChanged;
    }
}
