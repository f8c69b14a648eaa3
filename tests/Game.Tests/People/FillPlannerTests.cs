/*
 * Repeats each split fifty times because results may differ between runs; the number of parts and
 * their sum must hold, and the largest part must stay within the case's limit.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class FillPlannerTests : GameTest
{
    [Theory]
    [InlineData(10, 3, 0, 3, 4)]
    [InlineData(10, 3, 1, 6, 6)]
    [InlineData(2, 4, 3, 5, 2)]
    public void A_load_is_always_split_whole(int load, int products, int least, int most, int largestAllowed)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var parts = FillPlanner.SplitValue(load, products, least, most);
            Assert.Equal((products, load), (parts.Count, parts.Sum()));
            Assert.InRange(parts.Max(), 1, largestAllowed);
        }
    }
}
