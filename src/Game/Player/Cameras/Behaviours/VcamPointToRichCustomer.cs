/*
 * Hears each customer spawn through a static event, from Wake until Destroyed, and makes a live
 * rich one the camera's Follow target, LookAt target or both, as the flags say. Other customers
 * leave the present targets untouched.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Points its camera at the latest rich customer.</summary>
public sealed class VcamPointToRichCustomer : RequiresComponent<VirtualCamera>
{
    public bool followCustomer;
    public bool lookAtCustomer;

    public void PointVcamTowardsRichCustomer(Customer? customer)
    {
        if (!customer.IsAlive() || !customer.isRichCustomer)
            return;

        if (followCustomer)
            RequiredComponent.Follow = customer.Transform;

        if (lookAtCustomer)
            RequiredComponent.LookAt = customer.Transform;
    }

    protected override void Wake() => Customer.OnAnySpawned += PointVcamTowardsRichCustomer;

    protected override void Destroyed() => Customer.OnAnySpawned -= PointVcamTowardsRichCustomer;
}
