namespace Qelvane.Kestomart.Visual;

/// <summary>Grows a clump of dirt, and shrinks it when it is cleaned.</summary>
public sealed class DirtClumpVisual : TypedAnimatorVisualBase<DirtClumpBehavior>
{
    protected override void Wake()
    {
        base.Wake();
        ParentComponent?.OnDirtSpawned += Open;
        ParentComponent?.OnAboutToBeCleaned += Close;
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnDirtSpawned -= Open;
        ParentComponent?.OnAboutToBeCleaned -= Close;
    }

    private void Open() => Animator.SetBool(OpenHash, true);

    private void Close() => Animator.SetBool(OpenHash, false);
}
