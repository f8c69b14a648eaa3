/*
 * Checks the timing and the memory of components that show and hide their children. Popup puts the
 * component on a new root beside an inactive Content child, and the tests call show and hide, let
 * time pass and read whether Content is active.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ShowAndHideTests : GameTest
{
    [Fact]
    public void The_last_of_show_and_hide_wins()
    {
        var (popup, content) = Popup(new ShowHideChildren { delayShow = 1, delayHide = 2 });
        popup.Show();
        popup.Hide();
        // The show was due after 1 s, so at 1.5 s Content would be active if Hide had not
        // cancelled it.
        Seconds(1.5f);
        Assert.False(content.ActiveSelf);

        popup.Show();
        Seconds(1.1f);
        Assert.True(content.ActiveSelf && popup.IsShown && !popup.IsHiding);

        // The instant hide must skip the 2 s delay without overwriting the configured value.
        popup.HideInstant();
        Assert.Equal((false, 2), (content.ActiveSelf, popup.delayHide));
    }

    [Fact]
    public void A_one_time_pop_up_stays_away_after_a_restart()
    {
        var (popup, content) = Popup(new ShowOnlyOnce { persistentId = "Welcome" });
        popup.Show();
        Assert.True(content.ActiveSelf);
        popup.Hide();

        // The new component shares only the persistentId with the old one, so the refusal has to
        // come from what was saved.
        Restart();
        (popup, content) = Popup(new ShowOnlyOnce { persistentId = "Welcome" });
        popup.Show();
        Assert.False(content.ActiveSelf);
    }

    [Fact]
    public void A_fade_runs_to_its_end_whatever_is_asked_meanwhile()
    {
        var (screen, content) = Popup(
            new ScreenUI
            {
                startsHidden = true,
                showDuration = 1,
                hideDuration = 1,
                hideChildren = true,
            }
        );
        screen.Show();
        // Asked during the 1 s fade in, this hide is dropped, not queued. The show halfway through
        // the fade out below is dropped likewise.
        screen.Hide();
        Seconds(1.1f);
        Assert.True(screen.IsVisible && content.ActiveSelf);

        screen.Hide();
        Seconds(0.5f);
        screen.Show();
        Seconds(2);
        Assert.False(screen.IsVisible || content.ActiveSelf);
    }

    private static (T, SceneObject) Popup<T>(T popup)
        where T : Component => Spawn(root => (root.Add(popup), root.Child("Content").Inactive()));
}
