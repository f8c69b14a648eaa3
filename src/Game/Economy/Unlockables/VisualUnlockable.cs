/*
 * Switches one array of objects on or off; locking and unlocking reuse the state calls, and the
 * state itself is not recorded.
 */
namespace Qelvane.Upgrades;

/// <summary>Shows its objects once unlocked.</summary>
public sealed class VisualUnlockable : Component, IUnlockable
{
    public SceneObject[] visuals = [];

    public void SetLock() => Array.ForEach(visuals, static visual => visual.SetActive(false));

    public void SetUnlock() => Array.ForEach(visuals, static visual => visual.SetActive(true));

    public void Lock() => SetLock();

    public void Unlock() => SetUnlock();
}
