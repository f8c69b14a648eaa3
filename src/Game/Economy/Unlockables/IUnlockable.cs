namespace Qelvane.Upgrades;

/// <summary>Something with a locked and an unlocked look. The Set forms show a state; the others, a change of state.</summary>
public interface IUnlockable
{
    void SetLock();
    void SetUnlock();
    void Lock();
    void Unlock();
}
