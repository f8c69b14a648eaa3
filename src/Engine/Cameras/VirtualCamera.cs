namespace Qelvane.Engine;

/// <summary>A point of view. The <see cref="CameraDirector"/> shows the enabled one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Among equals, the one enabled or raised last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            if (value > field && CameraSystem.Current.Enabled.Remove(this))
                CameraSystem.Current.Enabled.Add(this);

            field = value;
        }
    } = 10;

    /// <summary>Without a target or a <see cref="Body"/>, the camera stays where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Without a target, or unless it <see cref="Aims"/>, the camera keeps its rotation.</summary>
    public Transform? LookAt { get; set; }

    public FollowBody? Body { get; set; }

    /// <summary>Turns towards <see cref="LookAt"/>. Off, the camera keeps the angle it was built with while it follows.</summary>
    public bool Aims { get; set; }

    /// <summary>From the look-at target to the point that is aimed at.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>The length of a blend to this camera, when it differs from the director's; 0 cuts.</summary>
    public float? BlendSeconds { get; set; }

    internal CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>Goes to its targets at once, without damping.</summary>
    public void Snap() => Track(float.PositiveInfinity);

    internal void Track(float seconds)
    {
        if (Body != null && Follow.IsAlive())
            Transform.Position = Body.Approach(Transform.Position, Follow.Position, seconds);

        if (!Aims || !LookAt.IsAlive())
            return;

        Transform.Rotation = Quaternion.LookAlong(LookAt.Position + AimOffset - Transform.Position);
    }

    protected override void Enable() => CameraSystem.Current.Enabled.Add(this);

    protected override void Disable() => CameraSystem.Current.Enabled.Remove(this);
}
