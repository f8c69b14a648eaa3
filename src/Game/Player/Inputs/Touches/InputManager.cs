/*
 * Turns the touch that TouchInput2D polls into a floating joystick. The start event puts the
 * centre where the finger went down and sets IsHoldingDownTap, each Update then stores the
 * finger's offset from that centre in FrameDirectionVector, and the end event clears all three.
 * The normalized properties are worked out from that vector on every read. With drifting on, the
 * centre moves after the offset is taken, so a drift shows in the next frame's deflection.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>A joystick over the raw touch, for whoever draws it. Lengths are fractions of the screen's longer side.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>
    /// In the units of FrameDirectionVector. A shorter deflection makes
    /// FrameDirectionVectorNormalized zero, but the axis deltas below take no notice of it.
    /// </summary>
    public float inputDeadzone;

    /// <summary>The deflection that counts as full, across and up.</summary>
    public float xAxisMaxDelta = 0.05f;
    public float yAxisMaxDelta = 0.05f;

    public bool doDriftCenter;
    public float driftThreshold = 0.1f;
    public Vector2 driftSpeedAlongAxis = new(0.5f);
    public SmoothingType driftSmoothing;
    public float smoothingFactor = 1;
    public bool useNormalizedDrifting;

    public float XAxisMaxDelta
    {
        get => xAxisMaxDelta;
        set => xAxisMaxDelta = value;
    }

    public float YAxisMaxDelta
    {
        get => yAxisMaxDelta;
        set => yAxisMaxDelta = value;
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

    public bool IsHoldingDownTap { get; set; }

    /// <summary>In fractions of the screen's width and height.</summary>
    public Vector2 InputCenter { get; private set; }

    public Vector2 FrameDirectionVector { get; set; }

    public float FrameDirectionMagnitude => FrameDirectionVector.Length();

    public Vector2 FrameDirectionVectorNormalized =>
        FrameDirectionMagnitude < inputDeadzone ? Vector2.Zero : FrameDirectionVector.Normalized;

    public float FrameDirectionNormalizedMagnitude => FrameDirectionVectorNormalized.Length();

    /// <summary>
    /// At a full deflection of 0.05, an offset of 0.025 gives 0.5 and one of 0.2 is clamped to 1.
    /// The maximum is a divisor, so it must not be zero.
    /// </summary>
    public float XAxisNormalizedDelta => Maths.Clamp(FrameDirectionVector.X / xAxisMaxDelta, -1, 1);

    public float YAxisNormalizedDelta => Maths.Clamp(FrameDirectionVector.Y / yAxisMaxDelta, -1, 1);

    /// <summary>
    /// Two full axes would make a vector about 1.41 long, so the length is capped and (1, 1)
    /// becomes about (0.71, 0.71).
    /// </summary>
    public Vector2 NormalizedDeltaVector2 => new Vector2(XAxisNormalizedDelta, YAxisNormalizedDelta).ClampLength(1);

    public Vector3 NormalizedDeltaVector3 => NormalizedDeltaVector2.OnGround;

    public float NormalizedDeltaMagnitude => NormalizedDeltaVector2.Length();

    protected override void Start()
    {
        TouchInput2D.OnInputStart += InputStarted;
        TouchInput2D.OnInputEnd += InputEnded;
    }

    protected override void Update()
    {
        if (!IsHoldingDownTap)
            return;

        FrameDirectionVector =
            (TouchInput2D.RuntimePositionNormalized - InputCenter) * FloatingStickStrategy.ScreenAxisProportions;
        // Must follow the assignment above, since NormalizedDeltaVector2 reads
        // FrameDirectionVector. Without smoothing the target is not used: an offset of 0.2 at a
        // speed of 0.5 in a frame of 0.02 s moves the centre by 0.002.
        var target = useNormalizedDrifting ? NormalizedDeltaVector2 : FrameDirectionVector;
        var t = smoothingFactor * Clock.Delta;
        if (
            doDriftCenter
            && driftSmoothing.TryDrift(
                FrameDirectionVector,
                target,
                driftThreshold,
                driftSpeedAlongAxis,
                Clock.Delta,
                t,
                out var drift
            )
        )
            InputCenter = Vector2.Clamp(InputCenter + drift, Vector2.Zero, Vector2.One);
    }

    protected override void Destroyed()
    {
        TouchInput2D.OnInputStart -= InputStarted;
        TouchInput2D.OnInputEnd -= InputEnded;
    }

    private void InputStarted()
    {
        IsHoldingDownTap = true;
        InputCenter = TouchInput2D.StartPositionNormalized;
    }

    private void InputEnded()
    {
        IsHoldingDownTap = false;
        // Update returns early once the tap is let go, so the last deflection would stand if it
        // were not cleared here.
        InputCenter = FrameDirectionVector = Vector2.Zero;
    }
}
