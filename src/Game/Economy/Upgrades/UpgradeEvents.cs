/*
 * Passes the C# events of an assigned upgrade on to scene events while the component is enabled,
 * and reports the upgrade's state once in Start. Updated sorts level changes by their new value,
 * while increases and resets are passed on as they come.
 */
namespace Qelvane.Upgrades;

/// <summary>Relays one upgrade's level events to scene events.</summary>
public sealed class UpgradeEvents : Component
{
    public required Upgrade upgrade;

    public SceneEvent onUnlock = new();
    public SceneEvent onFirstLevel = new();
    public SceneEvent onIncreaseLevel = new();
    public SceneEvent onUpdateLevel = new();
    public SceneEvent onResetLevel = new();
    /// <summary>
    /// Start raises one of this pair and one of the next: level 0 gives onStartWithoutLevel and
    /// onStartUnlocked.
    /// </summary>
    public SceneEvent onStartWithLevel = new();
    public SceneEvent onStartWithoutLevel = new();
    public SceneEvent onStartUnlocked = new();
    public SceneEvent onStartLocked = new();

    protected override void Enable()
    {
        upgrade.OnUpdateLevel += Updated;
        upgrade.OnIncreaseLevel += Increased;
        upgrade.OnResetLevel += WasReset;
    }

    protected override void Disable()
    {
        // Mirrors Enable; a handler left attached would be added again on the next Enable and run
        // twice.
        upgrade.OnUpdateLevel -= Updated;
        upgrade.OnIncreaseLevel -= Increased;
        upgrade.OnResetLevel -= WasReset;
    }

    protected override void Start()
    {
        (upgrade.Level < 0 ? onStartLocked : onStartUnlocked).Invoke();
        (upgrade.Level > 0 ? onStartWithLevel : onStartWithoutLevel).Invoke();
    }

    private void Updated(int oldValue, int newValue)
    {
        // The specific event comes before onUpdateLevel. A new level of 2 raises onUpdateLevel
        // alone.
        if (newValue == 1)
            onFirstLevel.Invoke();
        else if (newValue == 0)
            onUnlock.Invoke();

        onUpdateLevel.Invoke();
    }

    private void Increased(int oldValue, int newValue) => onIncreaseLevel.Invoke();

    private void WasReset() => onResetLevel.Invoke();
}
