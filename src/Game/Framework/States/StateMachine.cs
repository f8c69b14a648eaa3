using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Utils.States;

/// <summary>A set of states of which one is current. Until a switch, the first counts as current without being entered.</summary>
public sealed class StateMachine : DataAsset
{
    public State? current;

    public delegate void LevelStateEvent(State? oldState, State? newState);

    public static event LevelStateEvent? OnAnyStateChanged;

    public event LevelStateEvent? OnStateChanged;

    /// <summary>Listing a state here also points it back at this machine.</summary>
    public List<State> states
    {
        get;
        init
        {
            field = value;
            foreach (var state in value)
                state.Initialize(this);
        }
    } = [];

    public List<State> States => states;

    /// <summary>Setting it announces the change, but neither exits nor enters.</summary>
    public State? Current
    {
        get => current ??= states.Count > 0 ? states[0] : null;
        set
        {
            OnStateChanged?.Invoke(Current, value);
            OnAnyStateChanged?.Invoke(Current, value);
            current = value;
        }
    }

    /// <summary>Exits the current state and enters this one, also when they are the same.</summary>
    public void Active(State state)
    {
        OnAnyStateChanged?.Invoke(Current, state);
        OnStateChanged?.Invoke(Current, state);
        Current?.Exit();
        current = state;
        state.Enter();
    }

    public bool Active<T>()
        where T : State
    {
        if (!TryGetState<T>(out var state))
            return false;

        state.Active();
        return true;
    }

    public bool IsActive(State state) => Current == state;

    public bool IsActive<T>()
        where T : State
    {
        foreach (var state in states)
        {
            if (state is T && state.IsActive)
                return true;
        }

        return false;
    }

    public T? GetState<T>()
        where T : State => states.OfType<T>().FirstOrDefault();

    public bool TryGetState<T>([NotNullWhen(true)] out T? state)
        where T : State => (state = GetState<T>()) is not null;
}
