namespace Qelvane.Kestomart.UI;

/// <summary>Gives the canvas on its object the market's or the map's canvas camera, if it has none.</summary>
public sealed class SetCanvasCamera : Component
{
    public bool isMapUI;

    protected override void Start() =>
        Get<Canvas>()?.Camera ??= isMapUI ? MapCameraManager.CanvasCamera : CameraManager.CanvasCamera;
}
