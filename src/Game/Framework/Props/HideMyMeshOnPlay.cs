namespace Qelvane.Kestomart;

/// <summary>Hides the mesh of an object that only marks a place.</summary>
public sealed class HideMyMeshOnPlay : Component
{
    protected override void Wake() => Get<Renderer>()?.Enabled = false;
}
