/*
 * Copies the icon of the pallet's resource to the sprite when the shelf is set up or activated,
 * when this component is enabled, and once more after a delay from the start.
 */
namespace Qelvane.Kestomart;

/// <summary>Keeps the icon on a pallet's floor tile showing the pallet's product.</summary>
public sealed class ChangeTileIcon : Component
{
    public required Shelf pallet;
    public required SpriteRenderer icon;
    public float waitSecondsOnStart = 2;

    /// <summary>
    /// A shelf without a resource clears the sprite.
    /// </summary>
    public void ChangeIcon(Shelf shelf) => icon.Sprite = shelf.Resource?.icon;

    protected override void Wake()
    {
        pallet.OnShelfInventorySetup += ChangeIcon;
        pallet.OnShelfActive += ChangeIcon;
    }

    protected override void Enable() => ChangeIcon(pallet);

    protected override void Start() => this.DoAfterTime(waitSecondsOnStart, () => ChangeIcon(pallet));

    protected override void Destroyed()
    {
        pallet.OnShelfInventorySetup -= ChangeIcon;
        pallet.OnShelfActive -= ChangeIcon;
    }
}
