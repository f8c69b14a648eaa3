/*
 * Forwards each interface call to a scene event of its own and keeps no state, so a repeated call
 * fires its event again.
 */
namespace Qelvane.Upgrades;

/// <summary>Relays locking and unlocking to scene events.</summary>
public sealed class UnlockableEvents : Component, IUnlockable
{
    public SceneEvent OnSetUnlock = new();
    public SceneEvent OnSetLock = new();
    public SceneEvent OnUnlock = new();
    public SceneEvent OnLock = new();

    public void SetLock() => OnSetLock.Invoke();

    public void SetUnlock() => OnSetUnlock.Invoke();

    public void Lock() => OnLock.Invoke();

    public void Unlock() => OnUnlock.Invoke();
}
