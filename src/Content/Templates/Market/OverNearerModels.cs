namespace Qelvane.Kestomart.Content;

/// <summary>
/// Draws a canvas that lies in the world over the world while a model nearer the camera covers one of its signs, as the shut
/// entrance doors cover the price of the tile just inside them. Otherwise the canvas keeps its place in the world's depth;
/// the doors slide away for whoever comes near the tile, so nobody stands on it while it is drawn over them.
/// </summary>
public sealed class OverNearerModels : Component
{
    public required Canvas canvas;

    /// <summary>What must be read on the canvas.</summary>
    public required Signboard[] signs;

    /// <summary>The models that may stand between the camera and the canvas.</summary>
    public required Renderer[] models;

    protected override void Disable() => canvas.AlwaysOnTop = false;

    protected override void LateUpdate() => canvas.AlwaysOnTop = Camera.Main is { } camera && IsCovered(camera);

    private bool IsCovered(Camera camera)
    {
        foreach (var sign in signs)
        {
            if (sign.OnScreen(camera) is not { } seen)
                continue;

            var depth = camera.WorldToScreenPoint(sign.Transform.Position).Z;
            foreach (var model in models)
            {
                if (
                    model.Enabled
                    && model.Owner.ActiveInHierarchy
                    && model.BoundsOnScreen(camera) is { } front
                    && front.Far < depth
                    && seen.ShareUnder(front.Seen) > Cover.Tolerated
                )
                    return true;
            }
        }

        return false;
    }
}
