namespace Qelvane.Bank;

/// <summary>Remembers where on screen the resource's counter is, so that effects can fly to it.</summary>
public sealed class UIResourceComponent : ResourceComponent
{
    public Transform? UITransform;
}
