namespace Qelvane.Kestomart.UI;

/// <summary>A screen that fades the canvas and group on its object in and out, in game time.</summary>
public class ScreenUI : Component
{
    /// <summary>The screen is hidden as it wakes.</summary>
    public bool startsHidden;

    /// <summary>Game seconds that the screen takes to appear; 0 shows it at once.</summary>
    public float showDuration;

    /// <summary>Game seconds that the screen takes to go; 0 hides it at once.</summary>
    public float hideDuration;

    /// <summary>Also switches the direct children at the end of a fade.</summary>
    public bool hideChildren;

    public event Action? OnAboutToShow;

    public event Action? OnShown;

    public event Action? OnAboutToHide;

    public event Action? OnHidden;

    public Canvas Canvas => field ??= Get<Canvas>() ?? Owner.Add<Canvas>();

    public UiGroup CanvasGroup => field ??= Get<UiGroup>() ?? Owner.Add<UiGroup>();

    public bool IsVisible => Canvas.Enabled && CanvasGroup.Alpha > 0;

    public virtual void Hide()
    {
        if (IsVisible)
            StartRoutine(ToggleCanvasGroup(false));
    }

    public virtual void Show()
    {
        if (!IsVisible)
            StartRoutine(ToggleCanvasGroup(true));
    }

    public virtual IEnumerator<Wait> ToggleCanvasGroup(bool show)
    {
        (show ? OnAboutToShow : OnAboutToHide)?.Invoke();
        Canvas.Enabled = true;
        var (start, duration) = (Clock.Time, show ? showDuration : hideDuration);
        while (Clock.Time < start + duration)
        {
            var progress = (Clock.Time - start) / duration;
            CanvasGroup.Alpha = show ? progress : 1 - progress;
            yield return Wait.Frame;
        }

        CanvasGroup.Alpha = show ? 1 : 0;
        if (!show)
            Canvas.Enabled = false;

        for (var i = 0; hideChildren && i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.SetActive(show);

        (show ? OnShown : OnHidden)?.Invoke();
    }

    protected override void Wake() => Canvas.Enabled = !startsHidden;
}
