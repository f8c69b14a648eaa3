namespace Qelvane.Kestomart;

/// <summary>Shows or hides its object's direct children after a delay. The last call wins.</summary>
public class ShowHideChildren : Component
{
    public float delayShow;
    public float delayHide;

    private Routine? pending;

    /// <summary>The last show has completed and no hide has begun since.</summary>
    public bool IsShown { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsHiding { get; private set; }

    public virtual void Hide() => Begin(HideRoutine(delayHide));

    public virtual void Show() => Begin(ShowRoutine(delayShow));

    public void HideInstant()
    {
        var authored = delayHide;
        delayHide = 0;
        Hide();
        delayHide = authored;
    }

    protected virtual IEnumerator<Wait> HideRoutine(float delay)
    {
        IsHiding = true;
        IsShown = false;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        SetChildrenActive(false);
        IsHiding = false;
        pending = null;
        AfterHide();
    }

    protected virtual IEnumerator<Wait> ShowRoutine(float delay)
    {
        IsShowing = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        SetChildrenActive(true);
        IsShowing = false;
        pending = null;
        IsShown = true;
        AfterShow();
    }

    protected virtual void AfterHide() { }

    protected virtual void AfterShow() { }

    private void Begin(IEnumerator<Wait> change)
    {
        StopRoutine(pending);
        pending = null;
        IsShowing = IsHiding = false;
        Owner.SetActive(true);

        // A change without a delay may start the next one from its after-step; that one must stay pending.
        pending = StartRoutine(change) ?? pending;
    }

    private void SetChildrenActive(bool active)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.SetActive(active);
    }
}
