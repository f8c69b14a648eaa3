/*
 * Keeps one status, which picks the colour, beside two markers that are switched separately.
 * Passing true to a setter changes the status; passing false only hides the marker. A finished
 * stage therefore keeps its completed colour when SetAsCurrent(false) follows
 * SetAsCompleted(true).
 */
namespace ProjectName;

/// <summary>One stage of a <see cref="ProgressBarController"/>.</summary>
public sealed class ProgressionIcon : Component
{
    public IconStatus status;
    public required Image icon;
    public Color completedColor;
    public Color normalIconColor;
    public Color currentIconColor;
    public required SceneObject completedIcon;
    public required SceneObject currentIcon;

    public enum IconStatus
    {
        Normal,
        Current,
        Completed,
    }

    public void Setup(Sprite? sprite)
    {
        icon.Sprite = sprite ?? icon.Sprite;
        // Reset by hand, because the two calls below pass false and would leave the old status
        // standing.
        status = IconStatus.Normal;
        SetAsCompleted(false);
        SetAsCurrent(false);
        Owner.SetActive(true);
    }

    public new void Disable() => Owner.SetActive(false);

    public void SetAsCompleted(bool isCompleted)
    {
        status = isCompleted ? IconStatus.Completed : status;
        completedIcon.SetActive(isCompleted);
        // Status can be Current here only when false was passed, and the current colour then
        // stays.
        if (status != IconStatus.Current)
            Paint();
    }

    public void SetAsCurrent(bool isCurrent)
    {
        status = isCurrent ? IconStatus.Current : status;
        currentIcon.SetActive(isCurrent);
        Paint();
    }

    private void Paint() =>
        icon.Color = status switch
        {
            IconStatus.Current => currentIconColor,
            IconStatus.Completed => completedColor,
            _ => normalIconColor,
        };
}
