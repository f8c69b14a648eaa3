namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Turns a bar's events into scene events.</summary>
public sealed class LinearFillEvents : LinearFillRelay
{
    public SceneEvent OnDrainingStarted = new();

    protected override void DrainStarted() => OnDrainingStarted.Invoke();
}
