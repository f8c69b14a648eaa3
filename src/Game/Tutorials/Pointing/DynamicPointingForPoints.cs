/*
 * Follows the start and end events of all steps and looks up the point that lists the step. A
 * start aims the arrow there, or clears it if no point lists the step; an end clears it only for a
 * listed step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Tutorials;

/// <summary>Aims the arrow on its object at the point of whichever step has just started.</summary>
public sealed class DynamicPointingForPoints : Component
{
    private TutorialPointingArrow tutorialPointingArrow = null!;
    private List<TutorialPoint> points = [];

    /// <summary>
    /// If several points list the step, the first one found wins.
    /// </summary>
    public bool TryGetPoint(Step step, [NotNullWhen(true)] out TutorialPoint? point) =>
        (point = points.Find(candidate => candidate.steps.Contains(step))) is not null;

    protected override void Wake()
    {
        tutorialPointingArrow = Get<TutorialPointingArrow>()!;
        Step.OnAnyStepStarted += StepStarted;
        Step.OnAnyStepEnd += StepEnd;
    }

    protected override void Start()
    {
        // The list is empty until now, so a step that started earlier found no point; the loop
        // below replays the active ones.
        points = Scenes.FindAll<TutorialPoint>(includeInactive: true);
        foreach (var step in points.SelectMany(point => point.steps))
        {
            if (step is { IsActive: true })
                StepStarted(step);
        }
    }

    protected override void Destroyed()
    {
        // The events are static and would otherwise keep calling this component after its
        // destruction.
        Step.OnAnyStepStarted -= StepStarted;
        Step.OnAnyStepEnd -= StepEnd;
    }

    private void StepStarted(Step step)
    {
        if (TryGetPoint(step, out var point))
            tutorialPointingArrow.SetTarget(point.Transform);
        else
            tutorialPointingArrow.RemoveTarget();
    }

    private void StepEnd(Step step)
    {
        if (TryGetPoint(step, out _))
            tutorialPointingArrow.RemoveTarget();
    }
}
