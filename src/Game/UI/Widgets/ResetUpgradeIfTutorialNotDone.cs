namespace Qelvane.Kestomart;

/// <summary>Puts upgrades back to their first level until a tutorial has been finished.</summary>
public sealed class ResetUpgradeIfTutorialNotDone : Component
{
    /// <summary>The upgrades.</summary>
    public Upgrade[] upgrades = [];

    /// <summary>The tutorial.</summary>
    public required Tutorial tutorial;

    protected override void Enable()
    {
        if (tutorial.IsDone)
            return;

        foreach (var upgrade in upgrades)
            upgrade.ResetLevel();
    }
}
