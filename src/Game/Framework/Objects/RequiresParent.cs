namespace Qelvane.Kestomart;

/// <summary>Base of a component that belongs to a <typeparamref name="T"/> on its object or an ancestor.</summary>
public abstract class RequiresParent<T> : Component
    where T : class
{
    private T? parentComponent;

    /// <summary>Looked up on first use, and again whenever the one found has been destroyed.</summary>
    public T ParentComponent =>
        parentComponent.IsAlive() ? parentComponent : (parentComponent = GetInParent<T>(includeInactive: true))!;
}
