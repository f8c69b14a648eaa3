/*
 * Subscribes to five static state events on wake and forwards each to a scene event on this
 * component until it is destroyed.
 */
namespace Qelvane.Levels;

/// <summary>Offers the level states' static events as scene events.</summary>
public sealed class LevelEvents : Component
{
    public readonly SceneEvent OnStartLevel = new();
    public readonly SceneEvent OnWinLevel = new();
    public readonly SceneEvent OnLoseLevel = new();
    public readonly SceneEvent OnPaused = new();
    public readonly SceneEvent OnResumed = new();

    protected override void Wake()
    {
        StartState.OnStart += OnStartLevel.Invoke;
        WinState.OnWin += OnWinLevel.Invoke;
        LoseState.OnLose += OnLoseLevel.Invoke;
        PauseState.OnPause += OnPaused.Invoke;
        ResumeState.OnResume += OnResumed.Invoke;
    }

    protected override void Destroyed()
    {
        // Static events outlive the scene and would go on calling a destroyed component's
        // handlers. Removal works because delegates with the same target and method compare equal.
        StartState.OnStart -= OnStartLevel.Invoke;
        WinState.OnWin -= OnWinLevel.Invoke;
        LoseState.OnLose -= OnLoseLevel.Invoke;
        PauseState.OnPause -= OnPaused.Invoke;
        ResumeState.OnResume -= OnResumed.Invoke;
    }
}
