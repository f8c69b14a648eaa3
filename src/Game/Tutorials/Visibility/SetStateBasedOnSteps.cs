/*
 * Switches a fixed set of objects whenever a listed step's tutorial changes step. Start picks
 * those objects, reads how far the steps have got and subscribes. Each change then runs
 * UpdateCurrentStepsInfo, which gathers whether a listed step is active and leaves the decision to
 * ApplyResults, unless the tutorial is done.
 */
namespace Qelvane.Tutorials;

/// <summary>Shows or hides its object, or its children, by where the tutorials stand in relation to the listed steps.</summary>
public sealed class SetStateBasedOnSteps : Component
{
    /// <summary>The steps.</summary>
    public List<Step> steps = [];

    /// <summary>Show the object while any of the steps runs.</summary>
    public bool existsDuringStep;

    public bool existsAfterStep;
    public bool existsDuringOtherSteps;

    /// <summary>Counts only in a scene that starts with the tutorial done.</summary>
    public bool existsAfterTutorialEnded;

    public bool onlyAffectChildObjects;

    public SceneEvent onSetActive = new();
    public SceneEvent onSetInactive = new();

    /// <summary>
    /// Filled once in Start, so children added later are not switched.
    /// </summary>
    private List<SceneObject> targetObjects = [];
    private bool anyStepEnded;
    private bool anyStepIsActive;

    public void ConfirmEndedAnyStep() => anyStepEnded = true;

    public void SetActiveTarget(bool active)
    {
        foreach (var target in targetObjects)
            target.SetActive(active);

        (active ? onSetActive : onSetInactive).Invoke();
    }

    public void UpdateCurrentStepsInfo(Step? stepToCheck)
    {
        foreach (var step in steps)
        {
            // A null step matches no listed step, so nothing is gathered and ApplyResults still
            // runs.
            if (step.tutorial != stepToCheck?.tutorial)
                continue;

            if (step.tutorial.IsDone)
            {
                SetActiveTarget(existsAfterTutorialEnded);
                return;
            }

            anyStepIsActive |= step.IsActive;
        }

        ApplyResults();
    }

    public void ApplyResults()
    {
        // With only existsAfterStep set, a first active step gives false || (false && true),
        // hidden; once a listed step has ended it is false || (true && true), shown, even while
        // another listed step runs.
        var shown = anyStepIsActive ? existsDuringStep : existsDuringOtherSteps;
        // Cleared because the next evaluation gathers with |= and would otherwise keep this
        // result.
        anyStepIsActive = false;
        SetActiveTarget(shown || (anyStepEnded && existsAfterStep));
    }

    protected override void Start()
    {
        targetObjects = onlyAffectChildObjects ? [.. Transform.Children.Select(child => child.Owner)] : [Owner];
        anyStepEnded = steps.Exists(step => step.IsComplete);
        anyStepIsActive = steps.Exists(step => step.IsActive);

        foreach (var step in steps)
        {
            step.OnEnd += ConfirmEndedAnyStep;
            // Listed steps that share a tutorial each add this handler, so one change evaluates
            // once per such step.
            step.tutorial.OnTutorialStepChanged += UpdateCurrentStepsInfo;
            UpdateCurrentStepsInfo(step);
        }
    }

    protected override void Destroyed()
    {
        foreach (var step in steps)
        {
            step.OnEnd -= ConfirmEndedAnyStep;
            step.tutorial.OnTutorialStepChanged -= UpdateCurrentStepsInfo;
        }
    }
}
