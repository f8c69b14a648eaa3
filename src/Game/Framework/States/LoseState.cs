namespace Qelvane.Levels;

/// <summary>The level is lost.</summary>
public sealed class LoseState : State
{
    public static event Action? OnLose;

    protected override void OnEnter() => OnLose?.Invoke();
}
