namespace Qelvane.Kestomart;

/// <summary>One framing for the phone form and another for the web form.</summary>
public sealed class PlatformVcamConfig : DataAsset
{
    public sealed class VcamFields
    {
        /// <summary>Where the camera stands, in world metres.</summary>
        public Vector3 Position;

        /// <summary>Which way the camera looks.</summary>
        public Quaternion Rotation = Quaternion.Identity;

        /// <summary>The camera's offset from what it follows, in metres.</summary>
        public Vector3 FollowOffset;

        /// <summary>Vertical, in degrees.</summary>
        public float Fov;
    }

    /// <summary>The framing of the phone form.</summary>
    public VcamFields MobileVcam = new();

    /// <summary>The framing of the web form.</summary>
    public VcamFields WebVcam = new();

    public static void LoadVcam(VcamFields fromVcam, VirtualCamera toVcam)
    {
        toVcam.Body?.Offset = fromVcam.FollowOffset;
        toVcam.FieldOfView = fromVcam.Fov;
        toVcam.Transform.SetPose(fromVcam.Position, fromVcam.Rotation);
    }

    public static void CopyVcam(VirtualCamera fromVcam, VcamFields toVcam)
    {
        toVcam.FollowOffset = fromVcam.Body?.Offset ?? toVcam.FollowOffset;
        toVcam.Fov = fromVcam.FieldOfView;
        toVcam.Position = fromVcam.Transform.Position;
        toVcam.Rotation = fromVcam.Transform.Rotation;
    }
}
