namespace Qelvane.Engine;

/// <summary>
/// An event that scenes wire: <c>new Door { onOpened = { chime.Ring } }</c>. Listeners are called in the order they were
/// added, duplicates included, from a snapshot.
/// </summary>
public abstract class SceneEventBase<TListener> : IEnumerable<TListener>
    where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener?)Delegate.Combine(Listeners, listener);

    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    public IEnumerator<TListener> GetEnumerator() => (Listeners?.GetInvocationList() ?? []).Cast<TListener>().GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Invoke() => Listeners?.Invoke();
}

public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T value) => Listeners?.Invoke(value);
}
