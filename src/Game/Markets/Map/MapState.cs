namespace Qelvane.Kestomart.Maps;

/// <summary>The state of the game while the world map is open. Game time keeps running.</summary>
public sealed class MapState : State
{
    public static event Action? OnStateEnter;
    public static event Action? OnStateExit;

    /// <summary>Follows each of the two others; true on entering.</summary>
    public static event Action<bool>? OnChangedMap;

    protected override void OnEnter()
    {
        OnStateEnter?.Invoke();
        OnChangedMap?.Invoke(true);
    }

    protected override void OnExit()
    {
        OnStateExit?.Invoke();
        OnChangedMap?.Invoke(false);
    }
}
