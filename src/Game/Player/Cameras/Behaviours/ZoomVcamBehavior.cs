namespace Qelvane.Kestomart.Cameras;

/// <summary>Makes the camera on its object the active one for a while.</summary>
public sealed class ZoomVcamBehavior : RequiresComponent<VirtualCamera>
{
    public float zoomDuration = 3;

    private Routine? zoomRoutine;

    public void DoZoom()
    {
        if (zoomRoutine is { IsRunning: true })
            return;

        CameraManager.ActiveVcam = RequiredComponent;
        zoomRoutine = this.DoAfterTime(zoomDuration, () => CameraManager.ActiveVcam = null);
    }
}
