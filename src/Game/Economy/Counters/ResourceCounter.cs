using System.Globalization;

namespace Qelvane.Bank;

/// <summary>An icon and a number on screen that counts to each new total of a resource.</summary>
public abstract class ResourceCounter : Component
{
    private static readonly int Pop = Animator.Hash("Pop");

    /// <summary>The resource counted.</summary>
    public required Resource resource;

    /// <summary>The icon, which effects fly to.</summary>
    public required Image image;

    /// <summary>Game seconds that a count takes; at 0 the number jumps and no gain is announced.</summary>
    public float animationTime = 1;

    /// <summary>Pops the icon on each gain.</summary>
    public Animator? coinPopupAnimator;

    public bool useKiloFormatting = true;

    private int? shown;
    private int? countingTo;

    protected abstract Label Text { get; }
    protected abstract bool HidesWhenEmpty { get; }

    public void SetAnimationTime(float time) => animationTime = time;

    protected override void Wake()
    {
        LinkIcon();
        resource.OnUpdateResource += ResourceChanged;
    }

    protected override void Start() => UpdateText(resource.CurrentValue);

    /// <summary>Deactivation ends a count, so the counter must not come back showing a number from the middle of it.</summary>
    protected override void Disable()
    {
        if (countingTo is { } total)
            Write(total);

        countingTo = null;
    }

    protected override void Destroyed() => resource.OnUpdateResource -= ResourceChanged;

    protected abstract void RaiseGain(int amount);

    /// <summary>Shows the icon, and makes it the point that the resource's effects fly to.</summary>
    protected virtual void LinkIcon()
    {
        resource.UIResourceComponent?.UITransform = image.Transform;
        image.Sprite = resource.icon;
    }

    protected virtual void UpdateText(int value)
    {
        // A count may pass through 0 on its way to a positive total, and hiding would end it there.
        if (HidesWhenEmpty)
            Owner.SetActive(value > 0 || resource.CurrentValue > 0);

        Write(value);
    }

    protected virtual void ResourceChanged(int oldValue, int newValue)
    {
        if (animationTime != 0 && oldValue < newValue)
            RaiseGain(newValue - oldValue);

        StopAllRoutines();
        countingTo = null;
        if (animationTime != 0 && Owner.ActiveInHierarchy)
            StartRoutine(AnimateChange(oldValue, newValue, animationTime));
        else
            UpdateText(newValue);

        coinPopupAnimator?.SetTrigger(Pop);
    }

    private IEnumerator<Wait> AnimateChange(int from, int to, float time)
    {
        countingTo = to;
        for (var start = Clock.Time; Clock.Time - start < time; )
        {
            UpdateText((int)Maths.Lerp(from, to, (Clock.Time - start) / time));
            yield return Wait.Frame;
        }

        countingTo = null;
        UpdateText(to);
    }

    private void Write(int value)
    {
        if (shown == value)
            return;

        shown = value;
        Text.Text = useKiloFormatting ? value.KiloFormat() : value.ToString(CultureInfo.InvariantCulture);
    }
}
