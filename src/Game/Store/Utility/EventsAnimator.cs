namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>Lets scene events set one parameter of an animator.</summary>
public sealed class EventsAnimator : Component
{
    public required Animator animator;

    /// <summary>The hash of the parameter's name.</summary>
    public int animatorParam;

    public void SetTriggerParameter() => animator.SafeSetParameter(animatorParam);

    public void SetBoolParameter(bool value) => animator.SafeSetParameter(animatorParam, value);

    public void SetIntParameter(int value) => animator.SafeSetParameter(animatorParam, value);

    public void SetFloatParameter(float value) => animator.SafeSetParameter(animatorParam, value);
}
