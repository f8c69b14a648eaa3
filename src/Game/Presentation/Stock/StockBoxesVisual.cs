namespace Qelvane.Kestomart.Visual;

/// <summary>Shows a box for each filled slot of a box stock area. Boxes beyond its slots are always shown.</summary>
public sealed class StockBoxesVisual : RequiresParent<BoxSpawnArea>
{
    public List<SceneObject> boxList = [];

    /// <summary>Kept on the last box that a slot shows.</summary>
    public Transform? nextBoxPoint;

    /// <summary>For builders: takes the direct children as the boxes.</summary>
    public void Reset() => boxList = [.. Transform.Children.Select(child => child.Owner)];

    public void UpdateBoxVisuals(int oldValue, int newValue) => UpdateBoxVisuals();

    public void UpdateBoxVisuals()
    {
        if (ParentComponent?.InventorySlots is not { } slots)
            return;

        for (var i = 0; i < boxList.Count; i++)
        {
            boxList[i].SetActive(i >= slots.Count || !slots[i].IsEmpty);
            if (i < slots.Count && !slots[i].IsEmpty)
                nextBoxPoint?.Position = boxList[i].Transform.Position;
        }
    }

    protected override void Start()
    {
        UpdateBoxVisuals();
        ParentComponent?.Inventory.OnAmountChanged += UpdateBoxVisuals;
    }

    protected override void Destroyed() => ParentComponent?.Inventory.OnAmountChanged -= UpdateBoxVisuals;
}
