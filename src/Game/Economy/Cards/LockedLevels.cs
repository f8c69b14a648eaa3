namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>Holds an upgrade at one level until the market has grown enough.</summary>
public struct LockedLevels
{
    /// <summary>The upgrade level that cannot be left.</summary>
    public int lockedUpgradeLevel;

    /// <summary>The prestige in which the lock holds, counted from 0.</summary>
    public int prestigeThatUnlocks;

    /// <summary>The market level, counted from 1, at which the lock opens.</summary>
    public int marketLevelThatUnlocks;
}
