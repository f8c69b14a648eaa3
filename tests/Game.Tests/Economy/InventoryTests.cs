/*
 * Checks the slot rules of Inventory without a running scene: the order of adding and removing,
 * the total cap, the separation of products and the order of events. Holding builds the start
 * state from a list of amounts and Amounts reads it back. Both Add and Remove return the part they
 * could not handle.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class InventoryTests
{
    private static readonly Resource Apple = new() { Name = "Apple" };
    private static readonly Resource Milk = new() { Name = "Milk" };

    /// <summary>
    /// Slots hold up to 10. With 8 and 1, adding 10 by lowest value fills the second slot with 9
    /// and gives the last unit to the first. With 9 and 9, adding 5 leaves 3 over. A negative add
    /// takes units out.
    /// </summary>
    [Theory]
    [InlineData(AddOrder.InOrder, 0, 0, 15, 10, 5, 0)]
    [InlineData(AddOrder.ReverseOrder, 0, 0, 15, 5, 10, 0)]
    [InlineData(AddOrder.LowestValueFirst, 8, 1, 10, 9, 10, 0)]
    [InlineData(AddOrder.InOrder, 9, 9, 5, 10, 10, 3)]
    [InlineData(AddOrder.InOrder, 7, 0, -4, 3, 0, 0)]
    public void An_add_fills_slots_in_its_order(AddOrder order, int a, int b, int add, int thenA, int thenB, int left)
    {
        var inventory = Holding(a, b);
        inventory.addOrder = order;

        Assert.Equal(left, inventory.Add(add));
        Assert.Equal([thenA, thenB], Amounts(inventory));
    }

    /// <summary>
    /// The start is 4, 7, 7. Removing 6 in order empties the 4 and takes 2 from the next, leaving 5
    /// and 7. Between equal highest slots the earlier one goes first, so removing 2 gives 4, 5, 7.
    /// </summary>
    [Theory]
    [InlineData(RemoveOrder.InOrder, 6, new[] { 5, 7 })]
    [InlineData(RemoveOrder.ReverseOrder, 8, new[] { 4, 6 })]
    [InlineData(RemoveOrder.HighestValueFirst, 2, new[] { 4, 5, 7 })]
    [InlineData(RemoveOrder.HighestValueFirst, 17, new[] { 1 })]
    public void A_remove_takes_in_its_order_and_drops_emptied_slots(RemoveOrder order, int remove, int[] then)
    {
        var inventory = Holding(4, 7, 7);
        (inventory.removeOrder, inventory.removeSlotIfEmpty) = (order, true);

        Assert.Equal(0, inventory.Remove(Apple, remove));
        Assert.Equal(then, Amounts(inventory));
    }

    [Fact]
    public void Adding_to_an_inventory_that_is_over_its_cap_takes_nothing_out()
    {
        var inventory = Holding(8, 0);
        inventory.SetInventoryMaxAmount(5);

        // Room under the cap is 5 - 8 = -3. It must count as none, since a negative add would
        // remove units.
        Assert.Equal(2, inventory.Add(2));
        Assert.Equal([8, 0], Amounts(inventory));
    }

    [Fact]
    public void A_product_goes_only_into_its_own_slots()
    {
        var inventory = Holding(3);

        Assert.Equal(2, inventory.Add(Milk, 2));
        Assert.Equal(2, inventory.Remove(Milk, 2));
        // Even an amount of zero is not contained when no slot is meant for the product.
        Assert.False(inventory.Contains(Milk, 0));
        Assert.Equal(3, inventory.Amount);
    }

    [Fact]
    public void Full_is_reported_after_the_change_and_again_when_nothing_fits()
    {
        var inventory = Holding(9);
        var heard = new List<string>();
        inventory.OnAmountChanged += (old, now) => heard.Add($"{old}>{now}");
        inventory.OnAdd += (_, amount) => heard.Add($"+{amount}");
        inventory.OnFull += () => heard.Add("full");

        inventory.Add(4);
        inventory.Add(4);

        // The first add has room for one unit, so the change is told before "full". The second
        // changes nothing and reports only "full".
        Assert.Equal(["9>10", "+1", "full", "full"], heard);
    }

    private static Inventory Holding(params int[] amounts) =>
        new() { slots = [.. amounts.Select(amount => Slot.CreateSlot(Apple, amount, 10))] };

    private static IEnumerable<int> Amounts(Inventory inventory) => inventory.slots.Select(slot => slot.amount);
}
