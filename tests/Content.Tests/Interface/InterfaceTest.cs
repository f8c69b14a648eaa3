namespace Qelvane.Kestomart.Tests;

/// <summary>A test that works the real interface with pointer and keys, as a player who is past the tutorials.</summary>
public abstract class InterfaceTest : ContentTest
{
    protected static UIUpgradeScreen UpgradeScreen => Scenes.Find<UIUpgradeScreen>()!;

    protected static bool IsPlaying => StateMachineAnchor.IsActive<ResumeState>();

    protected void PlayPastTutorials(int market = 0, AppPlatform platform = AppPlatform.Web)
    {
        Play(market, platform);
        Lessons.All.ForEach(lesson => lesson.Skip());
        Seconds(6);
        Scenes.Find<TapToPlay>()!.HandleTap();
        Until(() => IsPlaying);
    }

    protected void Click(Button button)
    {
        Host.Input.Click(button.Rect.ScreenCenter);
        Seconds(0.5f);
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Input.Tap(key);
            Seconds(0.4f);
        }
    }

    protected void OpenUpgrades() => Click(Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!);
}
