namespace Qelvane.Utils.States;

/// <summary>Something that can be the current mode of the game.</summary>
public interface IState
{
    bool IsActive { get; }

    void Active();
}

/// <summary>One mode of a <see cref="StateMachine"/>.</summary>
public abstract class State : DataAsset, IState
{
    /// <summary>The machine that lists this state. The machine fills it in.</summary>
    public StateMachine machine = null!;

    public readonly SceneEvent OnEnterSceneEvent = new();
    public readonly SceneEvent OnExitSceneEvent = new();

    public static event Action<State>? OnEnterAnyEvent;
    public static event Action<State>? OnExitAnyEvent;

    public event Action? OnEnterEvent;
    public event Action? OnExitEvent;

    public StateMachine Machine => machine;

    public virtual bool IsActive => machine.IsActive(this);

    public void Initialize(StateMachine owner) => machine = owner;

    /// <summary>Switches the machine to this state.</summary>
    public virtual void Active() => machine.Active(this);

    public void Enter()
    {
        OnEnterAnyEvent?.Invoke(this);
        OnEnterEvent?.Invoke();
        OnEnterSceneEvent.Invoke();
        OnEnter();
    }

    public void Exit()
    {
        OnExitAnyEvent?.Invoke(this);
        OnExitEvent?.Invoke();
        OnExitSceneEvent.Invoke();
        OnExit();
    }

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }
}
