namespace Qelvane.Kestomart;

/// <summary>A pile that lags and leans behind its carrier, the more the higher up.</summary>
public sealed class UnbalancedStack : Stack
{
    /// <summary>The phase of the frame in which the lean follows, and whose time it uses.</summary>
    public UpdateMethod updateMethod = UpdateMethod.Update;

    /// <summary>Tilts each object along the leaning pile.</summary>
    public bool rotateStackObjects;

    /// <summary>How long the lean takes to follow, in updates.</summary>
    public float smoothTime = 0.5f;

    /// <summary>The factor on the lean, which grows with the stack's height.</summary>
    public float curveScale = 1;

    /// <summary>The number of objects over which the curve runs from 0 to 1.</summary>
    public int curveFactor = 1;

    /// <summary>The weight of the lag, by height in the pile.</summary>
    public Curve curve = Curve.Constant(1);

    private Vector3 lastStackPosition;
    private Vector3 moveVector;
    private Vector3 velocity;

    public void UpdateStackPositions()
    {
        var position = Transform.Position;
        moveVector = Maths.SmoothDamp(
            moveVector,
            position - lastStackPosition,
            ref velocity,
            smoothTime * updateMethod.DeltaTime(),
            Clock.Delta
        );
        lastStackPosition = position;
        Organize();
        nextPosition = GetPositionByIndex(Count);
    }

    public override Vector3 GetPositionByIndex(int numberOfObjs, Vector3 objectDistance)
    {
        var height = curveFactor >= 1 ? (float)numberOfObjs / curveFactor : 0;
        var lag = Transform.InverseTransformDirection(moveVector) * (curve.Evaluate(height) * numberOfObjs * curveScale);
        return base.GetPositionByIndex(numberOfObjs, objectDistance) - lag;
    }

    public override void Organize()
    {
        base.Organize();
        RotateStackObjects();
    }

    public void RotateStackObjects()
    {
        for (var i = 1; i < Count && rotateStackObjects; i++)
        {
            var lean = Transform.InverseTransformDirection(Get(i).Position - Get(i - 1).Position);
            var axis = Vector3.Cross(Get(0).Up, lean);
            Get(i).Rotation = Get(0).Rotation * Quaternion.AngleAxis(Maths.Angle(Get(0).Up, lean), axis);
        }
    }

    protected override void Wake()
    {
        base.Wake();
        lastStackPosition = Transform.Position;
    }

    // A pile that was hidden while its carrier walked on must not take the whole way for one step.
    protected override void Enable() => lastStackPosition = Transform.Position;

    protected override void FixedUpdate() => UpdateIn(UpdateMethod.FixedUpdate);

    protected override void Update() => UpdateIn(UpdateMethod.Update);

    protected override void LateUpdate() => UpdateIn(UpdateMethod.LateUpdate);

    private void UpdateIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            UpdateStackPositions();
    }
}
