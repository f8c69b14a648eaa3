/*
 * Checks how payments into a desk's takings are poured onto its piles, which pile is offered for
 * use, and what happens without piles or after the desk is gone. Tests never pay the desk itself:
 * they add money to the takings inventory and the desk reacts to that. Takings and desk are
 * separate objects, so the takings can outlive the desk.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>A cash desk's takings land on the piles beside it, the first pile filling before the next.</summary>
public sealed class MoneyPileTests : GameTest
{
    private static readonly Resource Money = new() { Name = "Money" };

    /// <summary>
    /// Each pile holds 100. With 90, 0, 0 and a payment of 400, the piles take 10 + 100 + 100 = 210
    /// and the other 190 land nowhere.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 250, new[] { 100, 100, 50 })]
    [InlineData(new[] { 100, 20, 0 }, 30, new[] { 100, 50, 0 })]
    [InlineData(new[] { 100, 100, 100 }, 40, new[] { 100, 100, 100 })]
    [InlineData(new[] { 90, 0, 0 }, 400, new[] { 100, 100, 100 })]
    public void A_payment_fills_the_piles_in_order_and_what_fits_nowhere_is_dropped(int[] piles, int payment, int[] then)
    {
        var (desk, takings) = Desk(piles);

        takings.Add(Money, payment);

        Assert.Equal(then, desk.moneyPiles.Select(pile => pile.Amount));
        // The takings keep the whole payment, so the piles mirror it and do not draw it off.
        Assert.Equal(payment, takings.Amount);
    }

    /// <summary>
    /// In order, 100, 20, 0 gives the second pile, the first with room; by lowest value it gives
    /// the empty third. Equal piles give the earliest, and when all are full the in-order choice is
    /// the last one.
    /// </summary>
    [Theory]
    [InlineData(MoneyPileUseOrder.InOrder, new[] { 100, 20, 0 }, 1)]
    [InlineData(MoneyPileUseOrder.LowestValueFirst, new[] { 100, 20, 0 }, 2)]
    [InlineData(MoneyPileUseOrder.LowestValueFirst, new[] { 5, 5, 5 }, 0)]
    [InlineData(MoneyPileUseOrder.InOrder, new[] { 100, 100, 100 }, 2)]
    [InlineData(MoneyPileUseOrder.LowestValueFirst, new[] { 40 }, 0)]
    public void The_pile_to_use_is_the_first_with_room_or_the_lowest(MoneyPileUseOrder order, int[] piles, int chosen)
    {
        var (desk, _) = Desk(piles);
        desk.pileUseOrder = order;

        Assert.Same(desk.moneyPiles[chosen], desk.Inventory);
    }

    [Fact]
    public void A_desk_without_piles_takes_payments_and_claims_neither_full_nor_empty_piles()
    {
        var (desk, takings) = Desk([]);

        takings.Add(Money, 20);

        Assert.Null(desk.Inventory);
        // A plain check that all piles are full, or all empty, would hold for an empty list, so
        // both need a rule of their own here.
        Assert.False(desk.ArePilesFull);
        Assert.False(desk.ArePilesEmpty);
        Assert.Equal(20, takings.Amount);
    }

    [Fact]
    public void Collected_piles_fill_again_from_later_payments_and_a_removed_desk_pours_no_more()
    {
        var (desk, takings) = Desk([0, 0]);
        takings.Add(Money, 150);
        Assert.True(desk.moneyPiles[0].IsFull);

        desk.moneyPiles[0].Remove(Money, 100);
        desk.moneyPiles[1].Remove(Money, 50);
        Assert.True(desk.ArePilesEmpty);
        takings.Add(Money, 30);
        // Only the new 30 is poured, beginning at the first pile again, although the takings have
        // by now reached 180.
        Assert.Equal([30, 0], desk.moneyPiles.Select(pile => pile.Amount));

        desk.Owner.Destroy();
        // The frame lets the destruction take effect before the next payment.
        Frames();
        takings.Add(Money, 30);
        Assert.Equal([30, 0], desk.moneyPiles.Select(pile => pile.Amount));
    }

    private static (MultiMoneyPile Desk, Inventory Takings) Desk(int[] piles)
    {
        // The slot is practically unlimited, so the takings themselves never cut a payment short.
        var takings = Spawn(root => root.Add(new Inventory { slots = [Slot.CreateSlot(Money, 0, int.MaxValue)] }), "Takings");
        var desk = Spawn(root =>
        {
            // This query is lazy: the pile objects are created when the list below is filled, and
            // going through it a second time would create another set.
            var heaps = piles.Select(amount =>
                root.Child("Pile").Add(new Inventory { slots = [Slot.CreateSlot(Money, amount, 100)] })
            );
            return root.Add(new MultiMoneyPile { inventory = takings, moneyPiles = [.. heaps] });
        });
        return (desk, takings);
    }
}
