/*
 * Buys upgrades on the upgrade screen by click, by keyboard and by video, and checks the level,
 * the money and what the cards show. Most tests go past the tutorials, open the screen, and
 * compare the first card with the upgrade behind it, reached through StackCard and Stack. Wallet
 * and the markets' upgrades are static state that the tests set or read directly. The remaining
 * tests cover the money counter's place and the badge that announces new cards.
 */
using System.Globalization;

namespace Qelvane.Kestomart.Tests;

public sealed class UpgradeScreenTests : InterfaceTest
{
    /// <summary>
    /// The first card of Tovra's tab, which the tests pair with Stack: a purchase on this card is
    /// read back as that upgrade's level.
    /// </summary>
    private static UIUpgradeRow StackCard => UpgradeScreen.childUpgradeRowsTovra[0];

    private static Upgrade Stack => Markets.A.StackLimit;

    [Fact]
    public void Buying_a_card_pays_its_price_and_earns_experience()
    {
        PlayPastTutorials();
        OpenUpgrades();
        // Three coins over the price leave exactly 3 after the purchase, too few for the next
        // level, so the button must go dead.
        Wallet.Money.CurrentValue = StackCard.UpgradeInThisRow!.UpgradeNextLevelCost + 3;
        Click(StackCard.buyUpgradeButton);

        Assert.Equal((1, 3, 1), (Stack.Level, Wallet.Money.CurrentValue, MarketLevelManager.CurrentXp));
        Assert.False(StackCard.buyUpgradeButton.Interactable);
        Assert.Equal("6", StackCard.attributeTextOrderedList[0]!.TextMesh.Text);
    }

    /// <remarks>The game sets no culture of its own, so a card's tenths take the device's decimal mark, as its money does.</remarks>
    [Fact]
    public void A_card_writes_its_tenths_with_the_device_s_decimal_mark()
    {
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        device.NumberFormat.NumberDecimalSeparator = ",";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = device;
        try
        {
            PlayPastTutorials();
            OpenUpgrades();

            Assert.Equal("4,0/s", UpgradeScreen.childUpgradeRowsTovra[1].attributeTextOrderedList[0]!.TextMesh.Text);
        }
        finally
        {
            // The culture outlives the game run, so it is put back even when an assertion fails;
            // otherwise later tests could write their numbers with a comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_keyboard_buys_until_the_level_lock_and_escape_gives_control_back()
    {
        PlayPastTutorials();
        Wallet.Money.CurrentValue = 100_000;
        // Enter is pressed more often than there are levels to buy, so the keys run into the level
        // lock.
        Tap(Key.Tab, Key.Enter, Key.Down, Key.Enter, Key.Enter, Key.Enter);
        Assert.True(UIUpgradeScreenState.IsScreenOpened);

        // The handler is called directly, past the button's own state, to show that the lock
        // itself refuses: the level stays at 2 although money was plentiful.
        StackCard.UpgradeButtonPressed();
        Assert.Equal(2, Stack.Level);
        Assert.True(StackCard.upgradeLockByLevelOverlay.ActiveSelf);

        Tap(Key.Escape);
        Assert.False(UIUpgradeScreenState.IsScreenOpened);
        var tovra = Scenes.Find<PlayerMovementBase>()!.Transform;
        var start = tovra.Position;
        // Walking again proves that closing the screen returned the keys to the player.
        Host.Input.Press(Key.D);
        Until(() => tovra.Position.X > start.X + 0.5f);
    }

    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_screens_own_money_counter_lies_inside_its_panel(AppPlatform platform)
    {
        PlayPastTutorials(platform: platform);
        OpenUpgrades();
        var purse = Scenes.FindAll<UiRect>().First(rect => rect.Owner.Name == "Purse" && rect.Owner.ActiveInHierarchy);
        // A share of 1 means that no part of the counter sticks out of its parent panel.
        Assert.Equal(1, purse.OnScreen().ShareUnder(purse.Parent!.OnScreen()), 0.001f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_watched_video_gives_one_level_and_a_skipped_one_none(bool skip, int level)
    {
        PlayPastTutorials();
        Until(() => Placements.FreeUpgrade.IsAvailable, timeout: 120);
        OpenUpgrades();
        StackCard.freeUpgradeButton!.Press();
        // The second press comes before the video shows and must not earn a second level.
        StackCard.freeUpgradeButton.Press();
        Until(() => Services.Local.Ads.Showing is not null);
        if (skip)
            Services.Local.Ads.Skip();

        // Unless it was skipped, the video needs this time to run to its end and give the reward.
        Seconds(5);
        Assert.Equal(level, Stack.Level);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Hiring_a_helper_raises_the_new_badge_until_the_cards_have_been_seen()
    {
        PlayPastTutorials();
        var badge = Scenes.Find<OpenUINotifications>()!.newtificationSign;
        Assert.False(badge.ActiveSelf);

        Markets.A.Helpers[0].Capacity.Unlock();
        Markets.A.Helpers[0].Speed.Unlock();
        Seconds(8);
        Assert.True(badge.ActiveSelf);

        OpenUpgrades();
        // The badge is checked only after the helpers' tab has been opened and the screen closed,
        // since the cards have to be seen first.
        Click(UpgradeScreen.upgradeTabs[1].OpenTabButton);
        Assert.True(UpgradeScreen.lockedRow.ActiveSelf);
        Click(UpgradeScreen.closeButton!);
        Assert.False(badge.ActiveSelf);
    }
}
