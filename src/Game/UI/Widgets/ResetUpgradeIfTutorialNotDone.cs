namespace Qelvane.Kestomart;

/// <summary>Puts upgrades back to their first level until a tutorial has been finished.</summary>
public sealed class ResetUpgradeIfTutorialNotDone : Component
{
    public Upgrade[] upgrades = [];
    public required Tutorial tutorial;

    protected override void Enable()
    {
        if (tutorial.IsDone)
            return;

        foreach (var upgrade in upgrades)
            upgrade.ResetLevel();
    }
}
