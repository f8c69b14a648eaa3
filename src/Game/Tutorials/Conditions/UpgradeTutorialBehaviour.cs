namespace Qelvane.Kestomart;

/// <summary>Starts its tutorial when an upgrade is unlocked and, if asked, its next level can be afforded.</summary>
public sealed class UpgradeTutorialBehaviour : TutorialBehaviour
{
    /// <summary>The upgrade.</summary>
    public Upgrade? upgrade;

    /// <summary>The upgrade's cost, by level.</summary>
    public IntAttribute? costAttribute;

    /// <summary>Start the lesson only once Tovra can pay the upgrade's next level.</summary>
    public bool onlyShowsIfEnoughMoneyToBuyUpgrade;

    protected override void SubscribeEvents() => upgrade?.resource?.OnUpdateResource += CheckNpcTutorialConditions;

    protected override void UnSubscribeEvents() => upgrade?.resource?.OnUpdateResource -= CheckNpcTutorialConditions;

    private void CheckNpcTutorialConditions(int oldValue, int newValue)
    {
        if (!IsFreeToStart || costAttribute is null || upgrade is not { IsUnlocked: true, resource: { } money })
            return;

        if (!onlyShowsIfEnoughMoneyToBuyUpgrade || money.CurrentValue >= costAttribute.GetValue(upgrade.NextLevel))
            StartTutorial();
    }
}
