namespace Qelvane.Kestomart;

/// <summary>Base of a component that works with a <typeparamref name="T"/> on its own object.</summary>
public abstract class RequiresComponent<T> : Component
    where T : class
{
    private T? requiredComponent;

    /// <summary>Looked up on first use, and again whenever the one found has been destroyed.</summary>
    public T RequiredComponent => requiredComponent.IsAlive() ? requiredComponent : (requiredComponent = Get<T>())!;
}
