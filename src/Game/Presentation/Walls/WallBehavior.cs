/*
 * Scales one transform for height, by the rule in the shared settings, and another for length.
 */
namespace Qelvane.Kestomart;

/// <summary>A wall piece that its builder sizes by scaling it.</summary>
public sealed class WallBehavior : Component
{
    public WallSettings? wallSettings;
    public required Transform heightTransform;
    public required Transform lengthTransform;
    public int wallLength = 1;

    public void UpdateWallSize()
    {
        // Without settings the length stays unchanged too.
        if (wallSettings is null)
            return;

        wallSettings.ApplyHeight(heightTransform);
        lengthTransform.LocalScale = lengthTransform.LocalScale with { Z = wallLength };
    }
}
