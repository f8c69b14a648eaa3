/*
 * Turns the offset between a finger and a movable centre into joystick input. A subclass supplies
 * FingerPosition, calls TouchStart when the finger lands and ClearInput when it lifts. Between the
 * two, InputUpdateLoop writes the offset to InputData, then lets the centre drift and clamps it to
 * the screen, so a moved centre counts from the next run on. IsHoldingDownTap gates the loop, so
 * outside a touch it writes nothing.
 */
namespace Qelvane.Inputs;

/// <summary>A joystick whose centre is wherever the finger lands. Subclasses say where the finger is.</summary>
public abstract class FloatingStickStrategy : InputStrategy
{
    public const float AxisDeltaMaxValue = 1000;

    /// <summary>The radius in pixels within which a drag counts as no movement.</summary>
    public float inputDeadzone;

    public Vector2 inputSensibility = Vector2.One;

    /// <summary>The offset in pixels that counts as full deflection.</summary>
    public float axisDeltaMax = 1000;

    public bool doDriftCenter;
    public float driftThreshold = 0.1f;
    public Vector2 driftSpeedAlongAxis = new(0.5f);
    public SmoothingType driftSmoothing;
    public float smoothingFactor = 1;
    public bool useNormalizedDrifting;
    public bool clampCenterToScreen = true;

    /// <summary>
    /// The longer side is 1: a 1920 by 1080 screen gives (1, 0.5625).
    /// </summary>
    public static Vector2 ScreenAxisProportions => Display.Size / Math.Max(Display.Width, Display.Height);

    public float InputDeadzone
    {
        get => inputDeadzone;
        set => inputDeadzone = value;
    }

    public float AxisDeltaMax
    {
        get => axisDeltaMax;
        set => axisDeltaMax = value;
    }

    public bool DoDriftCenter
    {
        get => doDriftCenter;
        set => doDriftCenter = value;
    }

    public float DriftThreshold
    {
        get => driftThreshold;
        set => driftThreshold = value;
    }

    public SmoothingType DriftSmoothing
    {
        get => driftSmoothing;
        set => driftSmoothing = value;
    }

    public float SmoothingFactor
    {
        get => smoothingFactor;
        set => smoothingFactor = value;
    }

    public Vector2 InputCenter { get; private set; }

    public Vector2 StartPosition { get; private set; }

    public Vector2 CurrentPosition { get; private set; }

    public Vector2 EndPosition { get; private set; }

    public Vector2 DirectionVector { get; private set; }

    public Vector2 DirectionVectorNormalized => DirectionVector.Normalized;

    public float DirectionMagnitude { get; private set; }

    /// <summary>
    /// The length of a vector that is already normalised, so it does not grow with the drag;
    /// ScreenNormalMagnitude does, up to 1.
    /// </summary>
    public float DirectionMagnitudeNormalized => DirectionVectorNormalized.Length();

    public Vector2 ScreenNormalDirection { get; private set; }

    public float ScreenNormalMagnitude => ScreenNormalDirection.Length();

    public bool IsHoldingDownTap { get; private set; }

    protected abstract Vector2 FingerPosition { get; }

    public override void InputUpdateLoop()
    {
        if (!IsHoldingDownTap)
            return;

        ProcessInputData();
        ProcessCenterDrift();
        if (clampCenterToScreen)
            InputCenter = Vector2.Clamp(InputCenter, Vector2.Zero, Display.Size);
    }

    public override void ClearInput()
    {
        EndPosition = FingerPosition;
        IsHoldingDownTap = false;
        DirectionMagnitude = 0;
        DirectionVector = ScreenNormalDirection = InputCenter = Vector2.Zero;
        InputData?.Finish();
    }

    protected void TouchStart()
    {
        // The centre starts at the finger, so the first run writes no movement.
        InputCenter = StartPosition = CurrentPosition = FingerPosition;
        IsHoldingDownTap = true;
        InputData?.Begin();
    }

    private void ProcessInputData()
    {
        var offset = CurrentPosition - InputCenter;
        CurrentPosition = FingerPosition;
        // The dead zone is measured in raw pixels, before inputSensibility, and its edge counts as
        // inside.
        if (offset.Length() <= inputDeadzone)
            offset = Vector2.Zero;

        var limit = new Vector2(AxisDeltaMaxValue);
        DirectionVector = inputSensibility * offset;
        // Taken from the offset without inputSensibility, unlike DirectionVector.
        DirectionMagnitude = offset.Length();
        // With a sensibility of 1 and an axisDeltaMax of 1000, an offset of (300, 400) gives (0.3,
        // 0.4), length 0.5, while (3000, 4000) is shortened from (3, 4) to (0.6, 0.8).
        ScreenNormalDirection = Vector2.Clamp(DirectionVector / axisDeltaMax, -limit, limit).ClampLength(1);
        InputData?.Write(InputType.Joystick, DirectionVector, DirectionMagnitude, ScreenNormalDirection);
    }

    private void ProcessCenterDrift()
    {
        var t = smoothingFactor * MyDeltaTime;
        // With useNormalizedDrifting the target is at most 1 long; otherwise it is in pixels
        // scaled by inputSensibility.
        var target = useNormalizedDrifting ? ScreenNormalDirection : DirectionVector;
        if (
            doDriftCenter
            && driftSmoothing.TryDrift(DirectionVector, target, driftThreshold, driftSpeedAlongAxis, t, t, out var drift)
        )
            InputCenter += drift;
    }
}
