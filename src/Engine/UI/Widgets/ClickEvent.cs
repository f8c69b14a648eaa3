namespace Qelvane.Engine;

/// <summary>A button's ordered listeners. Adding one that is already there changes nothing.</summary>
public sealed class ClickEvent
{
    private Action? listeners;

    public void Add(Action listener)
    {
        if (listeners is null || !listeners.GetInvocationList().Contains(listener))
            listeners += listener;
    }

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <summary>Calls the listeners, whatever the state of the button.</summary>
    public void Invoke() => listeners?.Invoke();
}
