/*
 * Two separate flows meet here. Changes to the queue choose the target and icon from its
 * highest-priority warning, and LateUpdate turns the object towards that target. Tutorial, broom
 * and puddle events decide through SetShown whether arrow and icon may be seen at all. The arrow
 * therefore needs both: isShowingArrow, and a living target that is not too near.
 */
namespace Qelvane.Kestomart.WarningSystem;

/// <summary>Turns an arrow towards the most urgent warning, and shows its icon.</summary>
public sealed class WarningQueueVisual : Component
{
    /// <summary>Hide the warnings as the component wakes.</summary>
    public bool warningsStartHidden;

    /// <summary>The warnings.</summary>
    public WarningQueue? queue;

    /// <summary>The arrow.</summary>
    public SceneObject? arrowObject;

    /// <summary>Shows the warning's icon.</summary>
    public SpriteRenderer? warningSprite;

    /// <summary>Nearer to its target than this, the arrow hides.</summary>
    public float hideBelowDistance = 3;

    /// <summary>Stepping into a puddle without the broom shows the warnings once this step's tutorial is done.</summary>
    public Step? showAtStep;

    public static event Action? OnAnyShowWarning;

    public static event Action? OnAnyHideWarning;

    private Transform? pointer;
    private bool isShowingArrow = true;

    public void ShowWarnings() => SetShown(true);

    public void HideWarnings() => SetShown(false);

    public void HideWarnings(BroomCloset closet) => HideWarnings();

    public void CheckEnableVisual(Step step) => CheckEnableVisual();

    public void CheckEnableVisual()
    {
        // While the tutorial is not done, this hides warnings that were showing rather than
        // leaving them as they are.
        if (showAtStep == null)
            QelDebug.LogWarning("Show at step is null!");
        else
            SetShown(showAtStep.tutorial.IsDone);
    }

    public void UpdateWarningVisual()
    {
        // Max is null for an empty set, so removing the last warning clears both the target and
        // the icon.
        var warning = queue?.SortedSet.Max;
        pointer = warning?.PointTowardsTransform;
        warningSprite?.Sprite = warning?.WarningIcon;
    }

    public void PointTowardsPointer()
    {
        // A missing or destroyed target gives no direction and hides the arrow just as a near one
        // does. With hideBelowDistance at 3, a target 2 units away hides it, and one exactly 3
        // away still shows it.
        var direction = pointer.IsAlive() ? pointer.Position - Transform.Position : (Vector3?)null;
        if (direction is not { } way || way.Length() < hideBelowDistance)
        {
            arrowObject?.SetActive(false);
            return;
        }

        // Passing true here would bring back, on the next LateUpdate, an arrow that HideWarnings
        // had just hidden.
        arrowObject?.SetActive(isShowingArrow);
        Transform.Rotation = Quaternion.LookAlong(way.Flat);
    }

    protected override void Wake()
    {
        if (warningsStartHidden)
            HideWarnings();

        PuddleBehaviour.OnPlayerHasNoBroom += CheckEnableVisual;
        BroomCloset.OnAnyCollected += HideWarnings;
        UpgradeStepBehaviour.OnStartNewUpgradeTutorial += HideWarnings;
        UpgradeStepBehaviour.OnEndedNewUpgradeTutorial += ShowWarnings;
        BuyNewSectorStepBehaviour.OnStartNewSectorTutorial += HideWarnings;
        BuyNewSectorStepBehaviour.OnEndedNewSectorTutorial += ShowWarnings;
        NewMarketStepBehaviour.OnNewMarketTutorialStarted += HideWarnings;
        NewMarketStepBehaviour.OnNewMarketTutorialEnded += ShowWarnings;
        queue?.OnWarningAdded += UpdateWarningVisual;
        queue?.OnWarningRemoved += UpdateWarningVisual;
    }

    protected override void LateUpdate() => PointTowardsPointer();

    protected override void Destroyed()
    {
        // These events are static or belong to a shared asset, so they can outlive the component
        // and would go on calling it after its destruction.
        PuddleBehaviour.OnPlayerHasNoBroom -= CheckEnableVisual;
        BroomCloset.OnAnyCollected -= HideWarnings;
        UpgradeStepBehaviour.OnStartNewUpgradeTutorial -= HideWarnings;
        UpgradeStepBehaviour.OnEndedNewUpgradeTutorial -= ShowWarnings;
        BuyNewSectorStepBehaviour.OnStartNewSectorTutorial -= HideWarnings;
        BuyNewSectorStepBehaviour.OnEndedNewSectorTutorial -= ShowWarnings;
        NewMarketStepBehaviour.OnNewMarketTutorialStarted -= HideWarnings;
        NewMarketStepBehaviour.OnNewMarketTutorialEnded -= ShowWarnings;
        queue?.OnWarningAdded -= UpdateWarningVisual;
        queue?.OnWarningRemoved -= UpdateWarningVisual;
    }

    /// <summary>
    /// Raises its static event on every call, even when the state does not change. Showing may
    /// switch the arrow on without a target, which the next PointTowardsPointer corrects.
    /// </summary>
    private void SetShown(bool shown)
    {
        isShowingArrow = shown;
        arrowObject?.SetActive(shown);
        warningSprite?.Enabled = shown;
        (shown ? OnAnyShowWarning : OnAnyHideWarning)?.Invoke();
    }
}
