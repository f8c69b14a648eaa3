/*
 * Builds a bin from its model, lid and floor zone, and gives it an inventory that two components
 * share: TrashDeliverable takes items in, and DiscardItemsInInventory destroys them.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Where Tovra gets rid of what no shelf has room for.</summary>
public static class Bins
{
    /// <summary>
    /// Room for each product, large enough that the bin does not fill up while it is being emptied.
    /// </summary>
    private const int Bottomless = 999;

    /// <summary>
    /// Built on first use and shared by all bins. The clip turns a child by the name "Lid", so the
    /// child made below must keep that name.
    /// </summary>
    private static AnimatorGraph Lid =>
        field ??= new AnimatorGraph().Toggle("OnEnter", Clip.Pose("Shut"), Clip.Pose("Open").Turn("Lid", x: 75), fade: 0.15f);

    public static TrashDeliverable Trash(this Room room, (float X, float Z) at)
    {
        var bin = room.Place("Trash", at).Blocking(0.8f, 0.8f);
        bin.Model(FixtureModels.Bin);
        bin.Clickable(new Vector3(0.8f, FixtureModels.Bin.Bounds.Size.Y, 0.8f), 0.45f);
        bin.Child("Lid", new Vector3(0, 1, 0.42f)).Model(FixtureModels.BinLid);
        bin.Add(new Animator(Lid));
        bin.Add(new InteractionTilesVisual { trigger = bin.Zone(1.7f, 1.7f).ForTovra() });

        // Emptied at five items a second, so a load vanishes gradually.
        var contents = bin.Add(new Inventory { slots = room.Market.Economy.Products.Slots(Bottomless) });
        bin.Add(new DiscardItemsInInventory { inventory = contents, itemsDestroyedPerSec = 5 });
        return bin.Add(
            new TrashDeliverable
            {
                inventory = contents,
                resourceLayer = Channels.Trash,
                idealValueEachInteraction = room.Market.Economy.HasBoxes ? Parameters.UnitsPerBox : 1,
                transactionMethod = Paces.Steady,
                effectPoint = bin.Child("Mouth", Vector3.Up * 0.9f).Transform,
            }
        );
    }
}
