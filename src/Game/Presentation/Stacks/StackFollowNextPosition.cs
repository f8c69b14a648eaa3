namespace Qelvane.Kestomart;

/// <summary>Keeps its object on a pile's next free place, as the target for goods that fly there.</summary>
public sealed class StackFollowNextPosition : Component
{
    /// <summary>The pile followed.</summary>
    public Stack? stack;

    public StackPool? stackPool;
    public UpdateMethod updateMethod = UpdateMethod.LateUpdate;

    public void UpdateLocalPosition()
    {
        if ((stack?.NextLocalPosition ?? stackPool?.NextLocalPosition) is { } next)
            Transform.LocalPosition = next;
    }

    protected override void FixedUpdate() => UpdateIn(UpdateMethod.FixedUpdate);

    protected override void Update() => UpdateIn(UpdateMethod.Update);

    protected override void LateUpdate() => UpdateIn(UpdateMethod.LateUpdate);

    private void UpdateIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            UpdateLocalPosition();
    }
}
