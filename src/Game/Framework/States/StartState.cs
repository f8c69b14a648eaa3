/*
 * Entering raises a static event, after the enter events in State.
 */
namespace Qelvane.Levels;

/// <summary>Play begins.</summary>
public sealed class StartState : State
{
    public static event Action? OnStart;

    protected override void OnEnter() => OnStart?.Invoke();
}
