/*
 * Runs the whole game and checks its screens from the player's side: text that fits, settings that
 * last, a comeback reward paid once, and an indicator that follows its object. Each test starts
 * the game with Play or PlayPastTutorials, acts through clicks, keys or the local services, and
 * lets simulated time pass before it looks. Wallet, Localization and Sounds are static state, so
 * their values are read before and after the act.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ScreenTests : InterfaceTest
{
    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void Every_text_fits_its_place_in_every_language(AppPlatform platform)
    {
        Play(platform: platform);
        // Hidden labels are gathered too, but kept only where Flex is 0; the others count only
        // while they are active.
        var labels = Scenes
            .FindAll<Label>(includeInactive: true)
            .FindAll(label => label.Owner.ActiveInHierarchy || label.Rect.Flex == 0);
        for (var language = 0; language < Localization.Locales.Count; language++)
        {
            Localization.Select(language);
            // The new texts are given a frame to be laid out before their overflow is read.
            Frames();
            Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label.Transform}: {label.Text}"));
        }
    }

    [Fact]
    public void The_chosen_language_and_the_mute_survive_a_restart()
    {
        PlayPastTutorials();
        Click(Scenes.Find<UISettingsButton>()!.button!);
        var tovra = Scenes.Find<PlayerMovementBase>()!.Transform;
        var standing = tovra.Position;
        // The arrow key is also held for half a second, long enough to walk, and the unchanged
        // position shows that the menu kept the keys to itself.
        Tap(Key.Down, Key.Enter);
        Host.Input.Press(Key.Down);
        Seconds(0.5f);
        Host.Input.Release(Key.Down);
        Tap(Key.Enter, Key.Escape);
        Assert.Equal(standing, tovra.Position);
        Assert.False(Scenes.Find<UISettingsButton>()!.settingsScreen!.IsVisible);

        // The second Play starts a new run, so the language and the mute can come only from what
        // was stored.
        Host.Runtime.Quit();
        Play();
        Assert.Equal(("fr", true), (Localization.Selected.Code, Sounds.Muted));
    }

    [Fact]
    public void A_skipped_video_leaves_the_market_paused_and_the_comeback_reward_to_be_collected_once()
    {
        PlayPastTutorials();
        var screen = Scenes.Find<UIComebackScreen>()!;
        var before = Wallet.Money.CurrentValue;
        ServiceSettings.ComebackReward.ShowInNextSession();
        screen.Show();
        Seconds(1);
        Click(screen.button_RV);
        // Skipping must neither pay nor resume play; the reward comes with the later click on the
        // other button.
        Services.Local.Ads.Skip();
        Seconds(1);
        Assert.False(IsPlaying);
        Click(screen.buttonNoThanks);
        Until(() => !screen.IsShown);

        // Exact equality rules out both a missing and a doubled payment.
        Assert.Equal(before + ServiceSettings.ComebackReward.GetHighestRevenueValue(), Wallet.Money.CurrentValue);
        Assert.False(ServiceSettings.ComebackReward.currentTimeHasPassed);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void An_indicator_stays_whole_on_screen_after_a_resize_and_goes_with_its_object()
    {
        PlayPastTutorials();
        // The object stands 500 to the side of the camera, out of view, so the sign shows only
        // because it is held at the edge.
        var spawner = Spawn(root =>
            root.Place(Camera.Main!.Transform.Position + new Vector3(500, -20, 20))
                .Add(
                    new SpawnIndicatorInCanvas
                    {
                        indicatorTemplate = new Template("Sign", sign => sign.Sized(100, 40)),
                        shouldBeVisible = true,
                        alwaysInScreen = true,
                    }
                )
        );
        Host.Runtime.Display.Resize(2560, 1440);
        Frames(2);
        // The centre is expected at 2560 - 100 = 2460, which holds only if the edge is taken from
        // the new width.
        Assert.Equal(2560 - 100, spawner.Indicator!.ScreenCenter.X, tolerance: 1);

        spawner.Owner.Destroy();
        Frames(2);
        Assert.False(spawner.Indicator.IsAlive());
    }
}
