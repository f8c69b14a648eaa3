namespace Qelvane.Kestomart.UA;

/// <summary>Switches one of the cameras that film for videos.</summary>
public sealed class CameraUAEvent : DataAsset
{
    public event Action<bool>? OnRequestToggle;

    public void RequestToggle(bool value) => OnRequestToggle?.Invoke(value);
}

/// <summary>A holder of one camera channel.</summary>
public sealed record CameraUAGroup(CameraUAEvent cameraUAEvent);
