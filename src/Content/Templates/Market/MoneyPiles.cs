/*
 * Builds a pile around one inventory of money that starts empty: a collectable empties it on
 * contact with the player's layer, and a stack visual shows its sum as bills. The caller keeps the
 * returned inventory and pays into it.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Stacks of bills on the floor, which fly to Tovra when she comes near.</summary>
public static class MoneyPiles
{
    /// <summary>
    /// These make 2 * 3 * 8 = 48 bills, which at 5 a bill show 240; the slot itself holds up to
    /// int.MaxValue. Height reaches the visual only through the number of bills.
    /// </summary>
    private const int Columns = 2;
    private const int Rows = 3;
    private const int Height = 8;

    /// <summary>A pile that takes any sum. It stops growing at a few dozen bills.</summary>
    public static Inventory MoneyPile(this SceneObject parent, Vector3 at, int valuePerBill)
    {
        var root = parent.Child("Money pile", at);
        var pile = root.Add(new Inventory { slots = [Slot.CreateSlot(Wallet.Money, 0, int.MaxValue)] });
        var top = root.Child("Top").Transform;
        root.Zone(1.8f, 1.6f).ContactLayers = LayerMask.Of(Layers.Player);
        root.Add(
            new InventoryCollectable
            {
                inventory = pile,
                resourceLayer = Channels.Money,
                transactionMethod = Paces.Pile,
                amountIdeallyEachInteraction = valuePerBill,
                useEffects = true,
                effectPoint = top,
            }
        );

        var bills = root.Child("Bills");
        // The yaw runs from -5 to 5 in a fixed pattern, so bills look tossed yet lie the same each
        // time: -5, 2, -2, 5 for the first four.
        for (var i = 0; i < Columns * Rows * Height; i++)
            bills.Model(ProductModels.Bill, yaw: i * 7 % 11 - 5).Enabled = false;

        bills.Add(
            new MoneyPileStackVisual
            {
                inventory = pile,
                itemSize = new Vector3(0.6f, 0.095f, 0.34f),
                stackArea = new Vector2Int(Rows, Columns),
                valuePerItem = valuePerBill,
                animationSpeed = 50,
                pileTop = top,
                pileTopOffset = 0.2f,
            }
        );
        return pile;
    }
}
