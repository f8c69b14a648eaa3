/*
 * Checks bucket names at their edges: a value equal to a threshold opens the upper bucket, so 2.5
 * gives 2.5 to 10, and one below the first gets a fixed text.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class MilestoneFormatterTests : EngineTest
{
    [Theory]
    [InlineData(0.5f, "NoFormatedString")]
    [InlineData(1, "v1.0to2.5s")]
    [InlineData(2.5f, "v2.5to10.0s")]
    [InlineData(10, "10.0smore")]
    public void A_value_is_reported_as_its_bucket(float value, string text) =>
        Assert.Equal(
            text,
            new MilestoneFormatter
            {
                Thresholds = [1, 2.5f, 10],
                Prefix = "v",
                Suffix = "s",
                DigitStyle = "0.0",
            }.Format(value)
        );
}
