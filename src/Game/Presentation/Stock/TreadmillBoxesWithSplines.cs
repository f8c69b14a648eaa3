namespace Qelvane.Kestomart.Visual;

/// <summary>Shows the boxes that circle a conveyor only on its visible stretch, and only while the truck stands.</summary>
public sealed class TreadmillBoxesWithSplines : Component
{
    public static readonly int Show = Animator.Hash("Show");

    /// <summary>Tells when the truck stops and leaves.</summary>
    public required TruckAnimationEvents truckAnimation;

    public List<BoxSplineAnimatorSet> boxesAnimators = [];

    /// <summary>Game seconds between two checks of the boxes on the spline.</summary>
    public float checkSplineEveryXSeconds = 0.2f;

    /// <summary>The fraction of the spline at which a box vanishes.</summary>
    public float pointInSplineHideBox = 0.239f;

    /// <summary>The fraction of the spline at which it comes back.</summary>
    public float pointInSplineShowBox = 0.939f;

    private bool truckStopped = true;
    private float timeWhenNextCheck;

    public void TruckStopped() => truckStopped = true;

    public void TruckLeft() => truckStopped = false;

    /// <summary>For builders: lists every spline follower below, with the animator beside it.</summary>
    public void GetChildAnimators()
    {
        boxesAnimators.Clear();
        foreach (var follower in GetAllInChildren<SplineFollower>(includeInactive: true))
        {
            if (follower.Get<Animator>() is { } animator)
                boxesAnimators.Add(new BoxSplineAnimatorSet(animator, follower));
        }
    }

    protected override void Wake()
    {
        truckAnimation.OnTruckStopped += TruckStopped;
        truckAnimation.OnTruckLeft += TruckLeft;
    }

    protected override void Update()
    {
        if (Clock.Time < timeWhenNextCheck)
            return;

        timeWhenNextCheck = Clock.Time + checkSplineEveryXSeconds;
        foreach (var (animator, follower) in boxesAnimators)
        {
            var isOnBelt = follower.Position < pointInSplineHideBox || follower.Position >= pointInSplineShowBox;
            animator.SetBool(Show, truckStopped && isOnBelt);
        }
    }

    protected override void Destroyed()
    {
        truckAnimation.OnTruckStopped -= TruckStopped;
        truckAnimation.OnTruckLeft -= TruckLeft;
    }
}

/// <summary>One box on a conveyor.</summary>
public sealed record BoxSplineAnimatorSet(Animator animator, SplineFollower splineController);
