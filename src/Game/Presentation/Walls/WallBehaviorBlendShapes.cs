namespace Qelvane.Kestomart;

/// <summary>A wall piece that its builder lengthens with a blend shape, so that its ends keep their form.</summary>
public sealed class WallBehaviorBlendShapes : Component
{
    public int wallLength = 1;
    public WallSettings? wallSettings;
    public required Transform heightTransform;
    public required MeshRenderer wallSkinnedMesh;

    /// <summary>The blend shape's weight for each unit of length.</summary>
    public float blendShapeLengthFactor = 1;

    public int blendShapeLengthIndex;

    public void UpdateWallSize()
    {
        if (wallSettings is null)
            return;

        wallSettings.ApplyHeight(heightTransform);

        var shapes = wallSkinnedMesh.Mesh?.BlendShapes.Count ?? 0;
        blendShapeLengthIndex = Math.Clamp(blendShapeLengthIndex, 0, Math.Max(0, shapes - 1));
        var weight = blendShapeLengthFactor * wallLength;
        if (!Maths.Approximately(wallSkinnedMesh.GetBlendShapeWeight(blendShapeLengthIndex), weight))
            wallSkinnedMesh.SetBlendShapeWeight(blendShapeLengthIndex, weight);
    }
}
