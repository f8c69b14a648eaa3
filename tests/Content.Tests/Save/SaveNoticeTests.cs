namespace Qelvane.Kestomart.Tests;

/// <summary>What the player is told, in the window, when the save could not be used or written.</summary>
public sealed class SaveNoticeTests : ContentTest
{
    private string SavePath => Path.Combine(Folder, JsonBinarySaveService.DefaultSaveKey);

    [Theory]
    [InlineData("damaged", "save.damaged.text")]
    [InlineData("folder", "save.blocked.text")]
    [InlineData("newer", "save.newer.text")]
    public void A_save_that_was_set_aside_is_told_with_where_it_is_kept_and_the_game_waits_for_the_player(
        string found,
        string text
    )
    {
        if (found == "damaged")
            File.WriteAllText(SavePath, "garbage");
        else if (found == "folder")
            Directory.CreateDirectory(SavePath);
        else
            File.WriteAllBytes(
                SavePath,
                SaveStreamWriter.Write(
                    new SaveDictionarySerializable(new Dictionary<string, object?> { [SaveDatabase.VersionKey] = 999 })
                )
            );

        Play();

        var dialog = Scenes.Find<UISaveNoticeDialog>()!;
        Until(() => dialog.IsShown);
        Assert.Equal(text, dialog.text.Localized?.Key);
        Assert.Equal($"{SavePath}.{(found == "newer" ? "newer" : "damaged")}-1", dialog.place.Text);
        Assert.True(StateMachineAnchor.IsActive<PauseState>());

        Host.Input.Click(dialog.closeButton.Rect.ScreenCenter);
        Until(() => !dialog.IsShown && StateMachineAnchor.IsActive<ResumeState>());
        if (found == "damaged")
            ExpectError("cannot be decoded");
    }

    [Theory]
    [InlineData(DiskFailure.Full, "save.fails.full")]
    [InlineData(DiskFailure.ReadOnly, "save.fails.denied")]
    public void A_save_that_cannot_be_written_is_told_once_with_why_and_again_when_it_works(DiskFailure failure, string why)
    {
        Play();
        Lessons.Main.Skip();
        var toast = Scenes.Find<UISaveStatusToast>()!;

        Disk.Failure = failure;
        Seconds(11);
        ExpectError("Could not write the save");
        Assert.True(toast.IsShown);
        Assert.Equal(why, toast.text.Localized?.Key);

        // The autosaves that fail after the first say nothing more.
        Seconds(20);
        Assert.False(toast.IsShown);

        Disk.Failure = DiskFailure.None;
        Seconds(12);
        Assert.True(toast.IsShown);
        Assert.Equal("save.works", toast.text.Localized?.Key);
    }

    [Fact]
    public void A_damaged_save_in_a_folder_that_may_not_be_written_is_told_once_and_set_aside_once_it_may()
    {
        File.WriteAllText(SavePath, "garbage");
        Disk.Failure = DiskFailure.ReadOnly;
        Play();
        Lessons.Main.Skip();
        var toast = Scenes.Find<UISaveStatusToast>()!;

        // A new game writes its first save at once.
        Assert.True(toast.IsShown);
        Assert.Equal("save.fails.denied", toast.text.Localized?.Key);
        Seconds(30);
        Assert.Single(Logged, entry => entry.Message.Contains("Could not set aside"));
        Assert.Equal("garbage", File.ReadAllText(SavePath));

        // The save is set aside and written at once; the toast that says so waits behind the dialog, not over its button.
        Disk.Failure = DiskFailure.None;
        Seconds(11);
        Assert.Equal("garbage", File.ReadAllText(SavePath + ".damaged-1"));
        var dialog = Scenes.Find<UISaveNoticeDialog>()!;
        Assert.True(dialog.IsShown);
        Assert.False(toast.IsShown);
        Host.Input.Click(dialog.closeButton.Rect.ScreenCenter);
        Until(() => toast.IsShown);
        Assert.Equal("save.works", toast.text.Localized?.Key);
        foreach (var error in (string[])["cannot be decoded", "Could not set aside", "Could not write"])
            ExpectError(error);
    }
}
