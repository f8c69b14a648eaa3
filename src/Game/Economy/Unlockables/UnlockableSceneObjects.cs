/*
 * Switches two lists of objects in opposite directions; all four interface calls end in Show, so a
 * change looks the same as a set state.
 */
namespace Qelvane.Upgrades;

/// <summary>Shows one set of objects while locked and another once unlocked.</summary>
public sealed class UnlockableSceneObjects : Component, IUnlockable
{
    public SceneObject[] objectsActiveOnUnlock = [];
    public SceneObject[] objectsActiveOnLock = [];

    public void SetLock() => Show(unlocked: false);

    public void SetUnlock() => Show(unlocked: true);

    public void Lock() => SetLock();

    public void Unlock() => SetUnlock();

    private void Show(bool unlocked)
    {
        foreach (var target in objectsActiveOnUnlock)
            target.SetActive(unlocked);

        // Runs second, so an object in both lists is active only while locked.
        foreach (var target in objectsActiveOnLock)
            target.SetActive(!unlocked);
    }
}
