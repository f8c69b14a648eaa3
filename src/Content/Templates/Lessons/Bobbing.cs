namespace Qelvane.Kestomart.Content;

/// <summary>Swings its object to and fro about the place where it was put.</summary>
internal sealed class Bobbing : Component
{
    public Vector3 reach;

    private Vector3 rest;

    protected override void Wake() => rest = Transform.LocalPosition;

    protected override void Update() => Transform.LocalPosition = rest + reach * MathF.Sin(Clock.UnscaledTime * 6);
}
