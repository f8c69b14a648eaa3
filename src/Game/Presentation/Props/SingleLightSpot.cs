/*
 * Announces itself through static events that carry the instance, so a listener can switch the
 * lamp without holding a reference to it beforehand.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>A lamp that the day cycle switches.</summary>
public sealed class SingleLightSpot : AnimatorVisualBase
{
    private const float AnnounceDelay = 0.1f;

    public static event Action<SingleLightSpot>? OnSpotEnabled;

    public static event Action<SingleLightSpot>? OnSpotDisabled;

    public void TurnOnLight() => Animator.SetBool(OnHash, true);

    public void TurnOffLight() => Animator.SetBool(OnHash, false);

    protected override void Enable()
    {
        base.Enable();
        // A listener that subscribes during the delay still hears of this lamp, because the event
        // is read only when the delay ends.
        this.DoAfterTime(AnnounceDelay, () => OnSpotEnabled?.Invoke(this));
    }

    protected override void Disable() => OnSpotDisabled?.Invoke(this);
}
