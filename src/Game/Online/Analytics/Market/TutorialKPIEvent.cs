namespace Qelvane.KPI;

/// <summary>Reports each completed step of the listed tutorials.</summary>
public sealed class TutorialKPIEvent : KPIEvent
{
    public List<Tutorial> validTutorials = [];

    public override void SubscribeToEvents() => Tutorial.OnAnyStepCompleted += StepCompleted;

    public override void UnsubscribeToEvents() => Tutorial.OnAnyStepCompleted -= StepCompleted;

    private void StepCompleted(Tutorial tutorial, Step? step)
    {
        if (step == null || !validTutorials.Contains(tutorial))
            return;

        Trigger(
            KPIValue.Snake("type", tutorial.Name),
            KPIValue.Snake("step", tutorial.IndexOfStep(step)),
            KPIValue.Snake("name", step.Name));
    }
}
