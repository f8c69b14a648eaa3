namespace Qelvane.Utils;

/// <summary>A pile that hands the items it discards back to their pools.</summary>
public class StackPool : StackLayout
{
    protected override void Discard(SceneObject item) => Pallivor.Pools.PoolManager.Destroy(item);
}
