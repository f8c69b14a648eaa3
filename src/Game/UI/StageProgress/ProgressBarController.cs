/*
 * Setup comes first: it resets the icons, spaces them and stores the stage count that FillAt
 * divides by. SetCurrentLevel then jumps to a stage, while AnimateNextLevel moves from one stage
 * to another over time and raises OnFinishBarAnimation at the end. Stages count from 0.
 */
namespace ProjectName;

/// <summary>A row of stage icons along a fill that runs from the first stage to the current one.</summary>
public sealed class ProgressBarController : Component
{
    private const float IconWidth = 100;

    public Sprite? defaultIcon;
    public List<ProgressionIcon> progressionIcons = [];
    public required RowLayout horizontalLayout;
    public required Image fill;
    public float animationDuration;
    public int levelAmount;

    public event Action? OnFinishBarAnimation;

    public void Setup(int levelAmount)
    {
        this.levelAmount = Math.Min(levelAmount, progressionIcons.Count);
        foreach (var icon in progressionIcons)
            icon.Disable();

        foreach (var icon in progressionIcons.Take(levelAmount))
            icon.Setup(defaultIcon);

        HorizontalLayoutFitChilds(this.levelAmount);
        fill.FillAmount = 0;
    }

    /// <summary>
    /// Makes the distance between the first and last icons' centres equal the fill's width. With a
    /// fill 900 wide and 5 icons, the spacing is (900 - 400) / 4 = 125, so centres lie 225 apart
    /// and four steps make 900.
    /// </summary>
    public void HorizontalLayoutFitChilds(int childs) =>
        horizontalLayout.Spacing = childs > 1 ? (fill.Rect.Width - (IconWidth * (childs - 1))) / (childs - 1) : 0;

    public void SetCurrentLevel(int currentLevel)
    {
        var current = Math.Max(currentLevel, 0);
        foreach (var icon in progressionIcons.Take(current))
        {
            icon.SetAsCompleted(true);
            icon.SetAsCurrent(false);
        }

        progressionIcons.ElementAtOrDefault(current)?.SetAsCurrent(true);
        fill.FillAmount = FillAt(current);
        Owner.SetActive(true);
    }

    public void AnimateNextLevel(int currentStageIndex, int nextStageIndex) =>
        StartRoutine(AnimateStep(currentStageIndex, nextStageIndex));

    public IEnumerator<Wait> AnimateFill(float initialFill, float finalFill)
    {
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += Clock.Delta)
        {
            fill.FillAmount = Maths.Lerp(initialFill, finalFill, elapsed / animationDuration);
            yield return Wait.Frame;
        }

        // The loop ends before the ratio is sure to reach 1, and does not run at all for a
        // duration of 0, so the end value is set here.
        fill.FillAmount = finalFill;
    }

    /// <summary>
    /// With 5 stages, stage 2 gives 2 / 4 = 0.5. The lower bound of 1 avoids dividing by zero when
    /// there is one stage or none.
    /// </summary>
    private float FillAt(int stage) => stage / Math.Max(levelAmount - 1f, 1);

    /// <summary>
    /// Both indexes must lie within progressionIcons, as they are used without the bounds check
    /// that SetCurrentLevel makes.
    /// </summary>
    private IEnumerator<Wait> AnimateStep(int current, int next)
    {
        yield return Wait.Seconds(0.1f);
        if (next > 0)
            progressionIcons[current].SetAsCompleted(true);

        yield return Wait.Seconds(0.1f);
        yield return Wait.For(AnimateFill(FillAt(current), FillAt(next)));
        yield return Wait.Seconds(0.25f);
        progressionIcons[current].SetAsCurrent(false);
        progressionIcons[next].SetAsCurrent(true);
        OnFinishBarAnimation?.Invoke();
    }
}
