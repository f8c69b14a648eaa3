/*
 * Pins down the number helpers: amount formatting, list walking, splitting a total and the
 * priority queue. The calls need no running game, so the class does not derive from GameTest. Most
 * cases sit on the edges where a format or an order changes. The queue is checked against
 * generated arrays instead of fixed ones.
 */
using CsCheck;

namespace Qelvane.Kestomart.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// Shortening begins at 10,000. Below 100,000 up to two decimals show and trailing zeros go, so
    /// 99.999 becomes "100k"; from there one decimal is fixed, hence "100.0k". The unit is chosen
    /// before rounding, so 999,999 stays in thousands as "1000.0k".
    /// </summary>
    [Theory]
    [InlineData(-12_345, "-12,345")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10k")]
    [InlineData(10_005, "10.01k")]
    [InlineData(12_345, "12.35k")]
    [InlineData(99_999, "100k")]
    [InlineData(100_000, "100.0k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(1_005_000, "1.01M")]
    [InlineData(int.MaxValue, "2147.5M")]
    public void Amounts_are_shortened(int amount, string shown) => Assert.Equal(shown, amount.KiloFormat());

    [Theory]
    [InlineData(2.5f, "3")]
    [InlineData(9_999.6f, "10,000")]
    [InlineData(12_345.6f, "12.35k")]
    public void Fractions_are_rounded_away_from_zero(float amount, string shown) => Assert.Equal(shown, amount.KiloFormat());

    /// <summary>
    /// Digits are cut off and not rounded: 1,999 gives "1.9K", where rounding would give "2.0K".
    /// </summary>
    [Theory]
    [InlineData(999.99, "999.99")]
    [InlineData(1_999, "1.9K")]
    [InlineData(9.99e17, "999.0Q")]
    [InlineData(2.5e18, "2a")]
    [InlineData(1.5e21, "1.5aK")]
    [InlineData(1e36, "1b")]
    public void Giant_numbers_are_truncated_and_lettered(double number, string shown) =>
        Assert.Equal(shown, GiantNumber.Convert(number));

    /// <summary>
    /// PingPong does not repeat its ends: with four items the walk has a period of six, so counter
    /// 6 is back at index 0.
    /// </summary>
    [Theory]
    [InlineData(EPickOrder.Linear, "01230123")]
    [InlineData(EPickOrder.Backwards, "32103210")]
    [InlineData(EPickOrder.PingPong, "01232101")]
    public void A_counter_walks_a_list_in_the_chosen_order(EPickOrder order, string walk) =>
        Assert.Equal(walk, string.Concat(Enumerable.Range(0, 8).Select(counter => order.NextIndexInOrder(counter, 4))));

    [Fact]
    public void A_total_is_split_with_the_larger_parts_first() => Assert.Equal([4, 3, 3], 10.DistributeInteger(3));

    [Fact]
    public void The_priority_queue_sorts_whatever_it_is_fed() =>
        Gen.Int[0, 20]
            .Array.Sample(items =>
            {
                // ConvertAll uses the array only for its length, dequeuing once per item, so
                // duplicates must come out as often as they went in.
                var queue = new PriorityQueue<int>();
                Array.ForEach(items, queue.Enqueue);
                Assert.Equal(items.Order(), Array.ConvertAll(items, _ => queue.Dequeue()));
            });
}
