/*
 * Follows the parent helper's puddle events: reaching a puddle sets the animator's open switch and
 * shows the suds, and cleaning it undoes both.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Shows a helper's mop and its suds while they clean.</summary>
public sealed class BroomVisualNpc : TypedAnimatorVisualBase<NpcHelper>
{
    /// <summary>The suds.</summary>
    public required SceneObject soapFx;

    protected override void Wake()
    {
        base.Wake();
        // Without a parent helper nothing is subscribed, and these visuals stay as they are.
        ParentComponent?.OnReachedPuddle += Show;
        ParentComponent?.OnCleanedPuddle += Hide;
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnReachedPuddle -= Show;
        ParentComponent?.OnCleanedPuddle -= Hide;
    }

    private void Show() => SetShown(true);

    private void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        Animator.SetBool(OpenHash, shown);
        soapFx.SetActive(shown);
    }
}
