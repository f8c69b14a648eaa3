namespace Qelvane.Kestomart;

/// <summary>Destroys whatever falls into its trigger.</summary>
public sealed class KillPlane : Component
{
    protected override void TriggerEnter(Collider other) => other.Owner.Destroy();
}
