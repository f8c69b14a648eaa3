namespace Qelvane.Kestomart.Concierge;

/// <summary>The desk at which the market is closed for the day. It reports who steps up to it.</summary>
public sealed class ConciergeBehaviour : Component
{
    /// <summary>The trigger in front of the desk.</summary>
    public required TriggerEventSender trigger;

    public static event Action<ConciergeBehaviour>? OnAnyEnter;
    public static event Action<ConciergeBehaviour>? OnAnyExit;

    public event Action? OnEnter;
    public event Action? OnExit;

    public TriggerEventSender Trigger => trigger;

    protected override void Wake()
    {
        trigger.OnEnter += Entered;
        trigger.OnExit += Exited;
    }

    protected override void Destroyed()
    {
        trigger.OnEnter -= Entered;
        trigger.OnExit -= Exited;
    }

    private void Entered(Collider visitor)
    {
        OnEnter?.Invoke();
        OnAnyEnter?.Invoke(this);
    }

    private void Exited(Collider visitor)
    {
        OnExit?.Invoke();
        OnAnyExit?.Invoke(this);
    }
}
