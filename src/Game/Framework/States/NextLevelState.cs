namespace Qelvane.Levels;

/// <summary>Moves on to the next level by raising the upgrade that counts them.</summary>
public sealed class NextLevelState : State
{
    public required Upgrade levelUpgrade;

    public static event Action? OnNext;

    protected override void OnEnter()
    {
        OnNext?.Invoke();
        levelUpgrade.IncreaseLevel();
    }
}
