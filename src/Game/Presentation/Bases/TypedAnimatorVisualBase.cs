namespace Qelvane.Kestomart.Visual;

/// <summary>A visual that listens to the game component it belongs to, and disables itself when there is none.</summary>
public abstract class TypedAnimatorVisualBase<T> : AnimatorVisualBase
    where T : class
{
    /// <summary>Left empty, it is the nearest one on or above this object.</summary>
    public T? parentComponent;

    public T? ParentComponent => parentComponent ??= GetInParent<T>(includeInactive: true);

    protected override void Wake()
    {
        base.Wake();
        if (ParentComponent == null)
            Enabled = false;
    }
}
