/*
 * Plays the game's own lessons and checks their pace, their captions and that quitting during them
 * does no harm. The tests let the autoplayer run until a step is active or complete, then restart
 * the session, set the wallet or press a button. Captions and signs are compared by localization
 * key, so the wording and the language don't matter.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TutorialTests : Playthrough
{
    [Theory]
    [InlineData(AppPlatform.Web, false)]
    [InlineData(AppPlatform.Web, true)]
    [InlineData(AppPlatform.Phone, false)]
    public void A_new_player_makes_a_sale_within_a_minute_and_finishes_the_tutorial(AppPlatform platform, bool useKeys)
    {
        Begin(platform, useKeys);

        PlayTo("first-sale");
        // Counted from the moment she can move, so loading time is left out. The lower bound also
        // rejects a sale that comes under a second after that.
        var firstSale = (Seen.FirstSaleAt - Seen.ControlAt)!.Value;
        Assert.True(firstSale is >= 1 and <= 60, $"The first sale came {firstSale:0} s after she could move, for 1 to 60 s");

        PlayTo("tutorial");
    }

    [Fact]
    public void Quitting_at_any_step_of_the_first_tutorial_strands_nobody()
    {
        Begin();

        // Restarts after each step but the last, whose completion would leave nothing of the
        // lesson to resume.
        for (var step = 0; step < Lessons.Main.steps.Count - 1; step++)
        {
            PlayUntil(() => Lessons.Main.steps[step].IsComplete);
            Restart();
        }

        PlayTo("tutorial");
    }

    [Fact]
    public void The_door_sign_reads_closed_until_the_first_tutorial_opens_the_market()
    {
        Begin();

        PlayUntil(() => Steps.FillShelf.IsActive);
        Assert.Equal("sign.closed", DoorSign());

        PlayUntil(() => Steps.OpenMarket.IsComplete);
        Assert.Equal("sign.open", DoorSign());
    }

    [Fact]
    public void Quitting_during_each_short_tutorial_costs_no_progress_and_the_market_can_be_completed()
    {
        Begin();
        PlayTo("tutorial");

        var interrupted = new HashSet<string>();
        while (true)
        {
            // Add returns true only for a name that is new, so each step is interrupted once and
            // can be played through after the restart. Completion is tested first, which ends the
            // loop without recording another step.
            PlayUntil(() => Seen.CompletedAt.Count > 0 || (Sight.LessonStep is { } step && interrupted.Add(step.Name)));
            if (Seen.CompletedAt.Count > 0)
                break;

            var before = (ExpansionManager.NumberOfAllExpansionsBought, MarketLevelManager.CurrentXp, Sight.Money);
            Restart();
            // At least as much is required, not the same, because the game already runs again
            // while Restart waits for the market to settle.
            Assert.True(ExpansionManager.NumberOfAllExpansionsBought >= before.NumberOfAllExpansionsBought);
            Assert.True(MarketLevelManager.CurrentXp >= before.CurrentXp);
            Assert.True(Sight.Money >= before.Money, $"{before.Money} became {Sight.Money} after {interrupted.Last()}");
        }

        // Without this check the loop would also pass if the autoplayer had met none of the short
        // lessons.
        Assert.Superset(new HashSet<string> { nameof(Steps.TakeMop), nameof(Steps.EnterOffice) }, interrupted);
    }

    [Fact]
    public void The_money_lesson_asks_for_more_money_only_while_the_next_tile_is_out_of_reach()
    {
        Begin();
        PlayUntil(() => Steps.BuyTile.IsActive && NextTile() is not null);

        var tile = NextTile()!;
        foreach (
            var (money, caption) in new[]
            {
                (tile.CostRemaining, "lesson.SpendOnTile"),
                (tile.CostRemaining - 1, "lesson.BuyTile"),
            }
        )
        {
            Wallet.Money.CurrentValue = money;
            // The caption gets half a second to follow the new balance.
            Session.Wait(0.5f);
            Assert.Equal(caption, Caption());
        }
    }

    [Fact]
    public void The_upgrade_lesson_stops_asking_for_the_upgrades_once_they_are_open()
    {
        Begin();
        PlayUntil(() => Steps.UpgradeTovra.IsActive);
        Session.Wait(0.5f);
        Assert.Equal("lesson.UpgradeTovra", Caption());

        Assert.True(Player.Hands.Press(Menus.UpgradesButton()));
        Session.Wait(1);
        // The step is still the same one, so the caption has to change because the screen opened,
        // not because the lesson advanced.
        Assert.True(UIUpgradeScreenState.IsScreenOpened && Steps.UpgradeTovra.IsActive);
        Assert.Equal("lesson.TakeFreeUpgrade", Caption());
    }

    /// <summary>
    /// Picks the tile with the least left to pay among those whose trigger is enabled, or null if
    /// there is none.
    /// </summary>
    private static ExpansionBuyable? NextTile() =>
        ExpansionManager.GetCurrentBuyableExpansions()?.Where(tile => tile.IsTriggerEnabled).MinBy(tile => tile.CostRemaining);

    /// <summary>
    /// Only labels that are visible in the hierarchy count, so a hidden lesson's caption isn't
    /// mistaken for the current one. Null means that no lesson caption is showing.
    /// </summary>
    private static string? Caption() =>
        Scenes
            .FindAll<Label>()
            .Find(label => label.Owner.ActiveInHierarchy && label.Localized?.Key.StartsWith("lesson.") == true)
            ?.Localized?.Key;

    private static string? DoorSign() =>
        Scenes.FindAll<Label>().Find(label => label.Localized?.Key.StartsWith("sign.") == true)?.Localized?.Key;
}
