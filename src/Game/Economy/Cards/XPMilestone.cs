namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>An upgrade level that is marked on its card.</summary>
public readonly struct XPMilestone(int milestoneLevel, bool isUsedInProgression)
{
    public readonly int milestoneLevel = milestoneLevel;

    /// <summary>Reaching it gives the market experience.</summary>
    public readonly bool isUsedInProgression = isUsedInProgression;
}
