namespace Qelvane.Engine;

/// <summary>Where a camera stands, which way it looks and how much it sees.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraView Towards(CameraView other, float fraction) =>
        new(
            Vector3.Lerp(Position, other.Position, fraction),
            Quaternion.Slerp(Rotation, other.Rotation, fraction),
            float.Lerp(FieldOfView, other.FieldOfView, fraction)
        );
}
