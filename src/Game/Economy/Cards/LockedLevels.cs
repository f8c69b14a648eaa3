namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>Holds an upgrade at one level until the market has grown enough.</summary>
public struct LockedLevels
{
    /// <summary>The level that cannot be left.</summary>
    public int lockedUpgradeLevel;

    /// <summary>The prestige in which the lock holds.</summary>
    public int prestigeThatUnlocks;

    public int marketLevelThatUnlocks;
}
