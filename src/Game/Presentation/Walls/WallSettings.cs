namespace Qelvane.Kestomart;

/// <summary>Makes the walls on the far sides of a room tall, and keeps the near ones low enough to see over.</summary>
public sealed class WallSettings : DataAsset
{
    /// <summary>A wall whose yaw lies in this closed range of degrees is tall.</summary>
    public Vector2Int tallWallAngleRange = new(179, 271);

    public float shortWallHeight = 1;
    public float tallWallHeight = 3;

    public Vector2Int TallWallAngleRange => tallWallAngleRange;

    public float ShortWallHeight => shortWallHeight;

    public float TallWallHeight => tallWallHeight;

    public bool ShouldBeTallWall(Transform wallTransform)
    {
        // An angle comes back from a rotation a hair off the one that was set.
        var yaw = MathF.Round(wallTransform.EulerAngles.Y, 2);
        return yaw >= tallWallAngleRange.X && yaw <= tallWallAngleRange.Y;
    }

    public void ApplyHeight(Transform wall) =>
        wall.LocalScale = wall.LocalScale with { Y = ShouldBeTallWall(wall) ? tallWallHeight : shortWallHeight };
}
