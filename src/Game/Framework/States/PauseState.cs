namespace Qelvane.Levels;

/// <summary>Play is held.</summary>
public sealed class PauseState : State
{
    /// <summary>Also stops the game clock. Leaving sets the time scale to 1, whatever it was before.</summary>
    public bool changeTimeScale;

    public static event Action? OnPause;

    protected override void OnEnter()
    {
        if (changeTimeScale)
            Clock.TimeScale = 0;

        OnPause?.Invoke();
    }

    protected override void OnExit()
    {
        if (changeTimeScale)
            Clock.TimeScale = 1;
    }
}
