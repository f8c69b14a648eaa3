namespace Qelvane.Levels;

/// <summary>The level is won.</summary>
public sealed class WinState : State
{
    public static event Action? OnWin;

    protected override void OnEnter() => OnWin?.Invoke();
}
