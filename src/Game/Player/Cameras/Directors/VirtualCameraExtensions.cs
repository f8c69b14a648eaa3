namespace Qelvane.Kestomart.Singletons;

public static class VirtualCameraExtensions
{
    /// <summary>Follows and looks at the target, or at nothing.</summary>
    public static void Aim(this VirtualCamera camera, Transform? target) => camera.Follow = camera.LookAt = target;
}
