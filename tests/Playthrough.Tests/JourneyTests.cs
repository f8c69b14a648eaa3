/*
 * Plays long stretches of the game with the autoplayer and checks what it met on the way. One test
 * runs to the first prestige without videos, one collects the kinds of offer, and one quits around
 * the move to the second market and continues from the save.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class JourneyTests : Playthrough
{
    [Fact]
    public void The_whole_game_can_be_finished_without_a_video()
    {
        Begin();
        var videos = 0;
        Ad.OnAnyStart += _ => videos++;

        PlayTo("prestige");

        // Expects every market completed once at 0, in order, followed by the first market at 1.
        Assert.Equal([.. Markets.All.Select(market => (market.Index, 0)), (0, 1)], Seen.CompletedAt.Keys);
        Assert.Equal(0, videos);
    }

    [Fact]
    public void Every_kind_of_offer_is_met_in_ordinary_play()
    {
        string[] kinds =
        [
            "double_wave",
            "floor_coffee",
            "free_upgrade",
            "map_revenue",
            "office_coffee",
            "rich_customer",
            "shelf_boost",
            "suitcase",
            "tile",
        ];
        Begin(takesOffers: true);
        var taken = Player.Offers!.Taken.Keys;

        // The third market's unlocking bounds the search: if a kind is still missing by then, the
        // comparison below fails.
        PlayUntil(() => taken.Count == kinds.Length || Markets.C.Settings.IsUnlocked);

        Assert.Equal(kinds, taken);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3)]
    [InlineData(5)]
    public void Quitting_on_the_way_to_the_second_market_strands_nobody(float secondsAfterBuying)
    {
        Begin();
        PlayTo("tutorial");
        Wallet.Money.Gain(100_000);
        double? boughtAt = null;
        Markets.B.Settings.OnUnlocked += () => boughtAt = Session.Seconds;
        Session.OnFrame += QuitInTime;
        // The condition is never met, so the exception from QuitInTime is the only expected way
        // out.
        Assert.Throws<OperationCanceledException>(() => PlayUntil(() => false));
        // Removed before the restart, because boughtAt stays set and the handler could throw
        // again.
        Session.OnFrame -= QuitInTime;
        Restart();

        PlayUntil(() => MapManager.CurrentMarket == 1 && Markets.TilesBought.Level > 0);

        Assert.True(Lessons.NewMarket.IsDone);
        Assert.True(Player.Travels.OpenMap() && Player.Travels.Visit(Markets.A));

        void QuitInTime()
        {
            // Until the market is unlocked boughtAt is null, and a comparison with null is false,
            // so nothing quits early.
            if (Session.Seconds - boughtAt >= secondsAfterBuying)
                throw new OperationCanceledException();
        }
    }
}
