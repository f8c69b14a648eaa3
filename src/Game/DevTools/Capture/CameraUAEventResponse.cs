namespace Qelvane.Kestomart.UA;

/// <summary>Enables the virtual camera on its object when its channel asks.</summary>
public sealed class CameraUAEventResponse : RequiresComponent<VirtualCamera>
{
    /// <summary>The channel that turns this camera on and off.</summary>
    public required CameraUAEvent cameraUAEvent;

    protected override void Start() => cameraUAEvent.OnRequestToggle += Toggle;

    protected override void Destroyed() => cameraUAEvent.OnRequestToggle -= Toggle;

    private void Toggle(bool on) => RequiredComponent.Enabled = on;
}
