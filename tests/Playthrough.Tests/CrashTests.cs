/*
 * Buys a sector, kills the game one frame later and checks that the relaunched game is consistent.
 * The tile and the sector must tell the same story, whichever it is, and the sector must still be
 * obtainable.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>The preferences reach the disk at the end of every frame, and the save only now and then.</summary>
public sealed class CrashTests : Playthrough
{
    [Fact]
    public void A_sector_bought_just_before_a_crash_agrees_with_its_tile_and_can_be_bought_again()
    {
        Begin();
        PlayTo("tutorial");
        Wallet.Money.Gain(100_000);
        string? name = null;
        BuyableSectorBehavior.OnBuySector += tile => name = tile.Sector.Name;
        PlayUntil(() => name is not null && !Sector().IsSectorLocked);
        // Gives the frame of the purchase time to end, so that the preferences are written while
        // the save may still be older.
        Session.Step();

        Session.Crash();
        Assert.True(Session.WaitUntil(() => Sight.IsInMarket, 10));
        Session.Wait(0.5f);

        var forSale = Scenes
            .FindAll<BuyableSectorBehavior>()
            .Exists(tile => tile.Sector.Name == name && !tile.HasBoughtExpansion);
        Assert.Equal(forSale, Sector().IsSectorLocked);
        PlayUntil(() => !Sector().IsSectorLocked);

        // Looks the sector up by name on each call, so that the checks after the relaunch read the
        // current state.
        Sector Sector() => Markets.A.Sectors.First(sector => sector.Name == name);
    }
}
