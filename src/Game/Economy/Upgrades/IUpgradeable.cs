/*
 * Declares the event signatures and level operations that Upgrade implements on a saved level. The
 * attribute forms take an IntAttribute in place of a plain number.
 */
namespace Qelvane.Upgrades;

public delegate void UpdateValueEvent(int oldValue, int newValue);

public delegate void ResetValueEvent();

/// <summary>
/// Upgrade passes the level minus the maximum: with a maximum of 5, level 5 gives 0 and level 7
/// gives 2.
/// </summary>
public delegate void ReachMaxValueEvent(int overflowValue);

public delegate void UnlockEvent();

/// <summary>Something whose level can be raised, lowered, locked and reset.</summary>
public interface IUpgradeable
{
    string CustomName { get; }
    string UpgradeName { get; }
    bool IsUnlocked { get; }

    void IncreaseLevel(int amount);
    void DecreaseLevel(int amount);
    void IncreaseLevel();
    void DecreaseLevel();
    void IncreaseLevelWithAttribute(IntAttribute value);
    void DecreaseLevelWithAttribute(IntAttribute value);
    void ResetLevel();
    void SetLevel(int value, int max);
    void SetLevel(int value);
    void SetLevelWithAttribute(IntAttribute value);
    void SetLevelWithAttribute(IntAttribute value, IntAttribute max);
    void SetMax(int maxLevel);
    void SetMaxWithAttribute(IntAttribute maxLevel);
    void Unlock();
    void Lock();
}
