namespace Qelvane.Kestomart;

/// <summary>A door that stays shut until a sector is bought.</summary>
public sealed class StockDoor : Component
{
    public bool lockDoor;

    /// <summary>Blocks the way while the door is locked.</summary>
    public SceneObject? doorClosedCollider;

    public BuyableSectorBehavior? unlockWithThisSector;

    public bool LockDoor
    {
        get => lockDoor;
        set
        {
            lockDoor = value;
            doorClosedCollider?.SetActive(value);
        }
    }

    public void UnlockDoor() => LockDoor = false;

    protected override void Wake()
    {
        LockDoor = lockDoor;
        unlockWithThisSector?.OnExpansion += UnlockDoor;
    }

    protected override void Destroyed() => unlockWithThisSector?.OnExpansion -= UnlockDoor;
}
