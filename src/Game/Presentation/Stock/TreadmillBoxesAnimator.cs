namespace Qelvane.Kestomart.Visual;

/// <summary>Runs the conveyor while the truck stands at it.</summary>
public sealed class TreadmillBoxesAnimator : AnimatorVisualBase
{
    /// <summary>Tells when the truck stops and leaves.</summary>
    public required TruckAnimationEvents truckAnimation;

    /// <summary>The hash of the animator's switch held while the conveyor runs.</summary>
    public int treadmillOnParam;

    public void OnTruckStopped() => Animator.SetBool(treadmillOnParam, true);

    public void OnTruckLeft() => Animator.SetBool(treadmillOnParam, false);

    protected override void Wake()
    {
        base.Wake();
        truckAnimation.OnTruckStopped += OnTruckStopped;
        truckAnimation.OnTruckLeft += OnTruckLeft;
    }

    protected override void Destroyed()
    {
        truckAnimation.OnTruckStopped -= OnTruckStopped;
        truckAnimation.OnTruckLeft -= OnTruckLeft;
    }
}
