/*
 * Sends ad, purchase and currency events through one analytics adapter and compares the text of
 * what the local analytics service recorded. The constructor initialises the adapter before a test
 * hands it to an event, and Sent turns the records into lines, so field names, values and their
 * order are all checked.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class AnalyticsTests : GameTest
{
    private readonly ByteBrewKpi adapter = new();

    public AnalyticsTests() => adapter.Initialize();

    /// <summary>
    /// Evaluated anew on access, so it reflects the records present when the assertion runs.
    /// </summary>
    private static IEnumerable<string> Sent =>
        Services.Local.Analytics.Records.Select(record =>
            $"{record.Kind} {record.Name}: {string.Join(' ', record.Fields.Select(entry => $"{entry.Key}={entry.Value}"))}"
        );

    [Fact]
    public void A_shown_video_is_reported_without_the_first_word_of_its_name()
    {
        new AdKPIEvent { code = "ads", Integrations = [adapter] }.RewardedVideoShow("RvCoffeeSuitcase");

        Assert.Equal(
            ["ad Reward: placement=coffee_suitcase", "custom ads: type=rewarded_video action=show placement=coffee_suitcase"],
            Sent
        );
    }

    /// <summary>
    /// BigPack stays as written while the title Big Pack becomes big_pack; the currency, receipt
    /// and signature also keep their case.
    /// </summary>
    [Fact]
    public void A_purchase_keeps_its_identifiers_as_they_are_and_writes_the_rest_in_snake_case()
    {
        var purchases = new PurchaseKPIEvent { code = "iap", Integrations = [adapter] };

        purchases.TryToPurchase(PurchaseKPIEvent.StoreType.FakeStore, "BigPack");
        purchases.Purchase(PurchaseKPIEvent.StoreType.GooglePlayStore, "USD", 1.99f, "BigPack", "Big Pack", "Rc", "Sg");

        Assert.Equal(
            [
                "custom iap: store=fake_store status=try_to_purchase product_id=BigPack is_valid=false",
                "custom iap: store=google_play_store status=succeed_purchase iso_currency=USD price=1.99 product_id=BigPack "
                    + "product_title=big_pack receipt=Rc signature=Sg is_valid=true",
            ],
            Sent
        );
    }

    [Fact]
    public void A_money_milestone_is_reported_once_per_player()
    {
        // A new event object per call means that the memory of reported milestones has to live
        // outside it.
        CurrencyCollectedMilestoneKPIEvent Milestones() =>
            new()
            {
                code = "money",
                Integrations = [adapter],
                Formatter = new() { Thresholds = [10, 100], DigitStyle = "0" },
            };

        // 5 is under the first threshold; 10 reports its bucket and 99 falls in the same one; 100
        // reports the last bucket; 50 returns to a bucket already reported.
        foreach (var coins in new[] { 5, 10, 99, 100, 50 })
            Milestones().OnCurrencyCollected(coins);

        Assert.Equal(["custom money: =10to100", "custom money: =100more"], Sent);
    }
}
