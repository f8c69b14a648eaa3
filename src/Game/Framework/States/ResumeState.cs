/*
 * Entering raises a static event; any clock restart happens in PauseState's exit.
 */
namespace Qelvane.Levels;

/// <summary>Play goes on.</summary>
public sealed class ResumeState : State
{
    public static event Action? OnResume;

    protected override void OnEnter() => OnResume?.Invoke();
}
