namespace Qelvane.Inputs;

/// <summary>Publishes the point of the world that lies under the finger; the origin when there is none.</summary>
public sealed class TouchInput3D : PolledTouchInput<TouchInput3D>
{
    public float rayDistance = 2000;
    public LayerMask layerMask3D;

    /// <summary>Aims beside the finger, by <see cref="touch3DOffset"/> as a fraction of the screen.</summary>
    public bool useOffset3D;
    public Vector2 touch3DOffset;

    private Camera? mainCamera;

    public static Vector3 StartPosition3D { get; private set; }

    public static Vector3 RuntimePosition3D { get; private set; }

    public static Vector3 EndPosition3D { get; private set; }

    public static Vector3 GetStartPosition3D() => StartPosition3D;

    public void SetOffset3D(Vector2 newOffset, bool use) => (touch3DOffset, useOffset3D) = (newOffset, use);

    public Vector3 Get3DPosition(Vector2 inputPos) =>
        mainCamera is not null && Physics.Raycast(mainCamera.ScreenPointToRay(inputPos), out var hit, rayDistance, layerMask3D)
            ? hit.Point
            : Vector3.Zero;

    protected override void Start() => mainCamera = Camera.Main;

    protected override void Record(TouchPhase phase, Vector2 pixel)
    {
        var point = Get3DPosition(useOffset3D ? pixel + touch3DOffset * Display.Size : pixel);
        if (phase == TouchPhase.Began)
            StartPosition3D = point;

        if (phase == TouchPhase.Ended)
            EndPosition3D = point;
        else
            RuntimePosition3D = point;
    }
}
