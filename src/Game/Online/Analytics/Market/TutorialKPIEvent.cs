/*
 * Listens for completed steps of any tutorial and triggers one event for each step of a listed
 * one, carrying the tutorial's name, the step's index and its name.
 */
namespace Qelvane.KPI;

/// <summary>Reports each completed step of the listed tutorials.</summary>
public sealed class TutorialKPIEvent : KPIEvent
{
    /// <summary>The tutorials whose steps are reported.</summary>
    public List<Tutorial> validTutorials = [];

    public override void SubscribeToEvents() => Tutorial.OnAnyStepCompleted += StepCompleted;

    public override void UnsubscribeToEvents() => Tutorial.OnAnyStepCompleted -= StepCompleted;

    /// <summary>
    /// No flag is kept here, so a step that completes again is reported again. An empty list
    /// reports nothing.
    /// </summary>
    private void StepCompleted(Tutorial tutorial, Step? step)
    {
        if (step == null || !validTutorials.Contains(tutorial))
            return;

        Trigger(
            new TutorialTypeKPIParam(tutorial.Name),
            new TutorialStepKPIParam(tutorial.IndexOfStep(step)),
            new StepNameKPIParam(step.Name)
        );
    }

    /// <summary>
    /// Names pass through snake case before they are sent.
    /// </summary>
    public sealed record TutorialTypeKPIParam(string Value) : SnakeKPIValue<string>("type", Value);

    public sealed record TutorialStepKPIParam(int Value) : SnakeKPIValue<int>("step", Value);

    public sealed record StepNameKPIParam(string Value) : SnakeKPIValue<string>("name", Value);
}
