namespace Qelvane.Engine;

/// <summary>Drives the <see cref="Camera"/> on its object from the live virtual camera, and blends when that changes.</summary>
public sealed class CameraDirector : Component
{
    private Camera? camera;
    private CameraView shown;
    private CameraView blendStart;
    private float blendLength;
    private float blendElapsed;

    public float BlendSeconds { get; set; } = 1;

    /// <summary>Limits the director to its own scene's cameras, for when several scenes with cameras are loaded.</summary>
    public bool OwnSceneOnly { get; set; }

    /// <summary>The camera being shown or blended to, as of the last frame.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendLength;

    internal void Direct(List<VirtualCamera> candidates)
    {
        VirtualCamera? best = null;
        foreach (var candidate in candidates)
        {
            if ((best == null || candidate.Priority >= best.Priority) && (!OwnSceneOnly || candidate.Owner.Scene == Owner.Scene))
                best = candidate;
        }

        if (best == null)
            return;

        if (best != Live)
            BlendTo(best);

        var seconds = Clock.Delta;
        best.Track(seconds);
        blendElapsed += seconds;
        shown = IsBlending ? blendStart.Towards(best.View, Ease.InOutSine.Apply(blendElapsed / blendLength)) : best.View;

        Transform.Position = shown.Position;
        Transform.Rotation = shown.Rotation;
        camera?.FieldOfView = shown.FieldOfView;
    }

    protected override void Wake() => camera = Get<Camera>();

    protected override void Enable() => CameraSystem.Current.Directors.Add(this);

    protected override void Disable()
    {
        CameraSystem.Current.Directors.Remove(this);
        Live = null;
    }

    /// <summary>Starts from what is on screen, so that a blend that interrupts another never jumps.</summary>
    private void BlendTo(VirtualCamera next)
    {
        blendLength = Live == null ? 0 : next.BlendSeconds ?? BlendSeconds;
        blendElapsed = 0;
        blendStart = shown;
        Live = next;
        next.Snap();
    }
}
