namespace Qelvane.Kestomart.Cameras;

/// <summary>Switches the camera on its object, for scene events to bind to.</summary>
public class VcamCloseUp : RequiresComponent<VirtualCamera>
{
    public void EnableVcam() => RequiredComponent.Enabled = true;

    public void DisableVcam() => RequiredComponent.Enabled = false;
}
