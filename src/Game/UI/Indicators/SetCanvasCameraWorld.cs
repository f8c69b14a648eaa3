namespace Qelvane.Kestomart.UI;

/// <summary>Gives the canvas on its object the market's main camera, if it has none.</summary>
public sealed class SetCanvasCameraWorld : Component
{
    protected override void Start() => Get<Canvas>()?.Camera ??= CameraManager.MainCamera;
}
