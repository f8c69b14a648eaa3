namespace Qelvane.Utils;

/// <summary>Turns its object the way the main camera looks, for labels and icons over things in the world.</summary>
public sealed class LookAtMainCamera : Component
{
    // The camera is asked for every frame, because the one that is main at wake may belong to a scene on its way out.
    protected override void Update()
    {
        if (Camera.Main is { } camera)
            Transform.Forward = camera.Transform.Forward;
    }
}
