namespace Qelvane.Kestomart.Visual;

/// <summary>Holds a marker at the edge of the view while its own place is out of sight.</summary>
public sealed class KeepVisualOnScreen : Component
{
    /// <summary>Its distance from the camera while it is at the edge.</summary>
    public float forceViewportZ = 10;

    private Vector3 startingPosition;
    private Vector3 startingScale;

    protected override void Wake() => (startingPosition, startingScale) = (Transform.Position, Transform.LocalScale);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var point = camera.WorldToViewportPoint(startingPosition).XY;
        var inView = Vector2.Clamp(point, Vector2.Zero, Vector2.One);
        if (inView == point)
            (Transform.Position, Transform.LocalScale) = (startingPosition, startingScale);
        else
            Transform.Position = camera.ViewportToWorldPoint(new Vector3(inView, forceViewportZ));
    }
}
