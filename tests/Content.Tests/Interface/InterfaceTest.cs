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

    /// <summary>Plays a saved market in a form, at its window size, past its welcome and, unless asked to keep them, its lessons.</summary>
    protected void PlaySaved(string save, AppPlatform platform, bool skipLessons = true)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Saves", save)))
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);

        Launch(TovrasGame.Definition, settings => settings with { Platform = platform });
        if (platform == AppPlatform.Phone)
            Host.Runtime.Display.Resize(720, 1280);

        UntilInMarket();
        Seconds(3);
        Click(Scenes.Find<UIComebackScreen>()!.buttonNoThanks);
        Seconds(4);
        if (skipLessons)
            Lessons.All.ForEach(lesson => lesson.Skip());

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
