/*
 * Checks the save service from setting a value to finding it after the next launch, including
 * failing disks, damaged files and a cloud backup. Most tests set values through Saves, let time
 * pass or save, and start the game again. Restart keeps values that were not saved explicitly,
 * while LaunchGame stands for a crash and shows only what had already reached the disk.
 * Disk.Failure makes writes fail until it is reset, and SlowCloud is a backup that answers only
 * when a test tells it to. Errors that a test provokes are claimed with ExpectError.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class SaveServiceTests : GameTest
{
    private string SavePath => Path.Combine(Folder, "SaveGame.json");

    [Fact]
    public void Values_keep_their_kind_across_a_restart_and_convert_when_read_as_another()
    {
        Saves.SetInt("int", 7);
        Saves.SetFloat("float", 2.5f);
        Saves.SetString("text", "12");
        Saves.SetInt("mute", 1, SaveSystemOptions.Preferences);

        Restart();

        Assert.Equal((7, 2.5f, "12"), (Saves.GetInt("int"), Saves.GetFloat("float"), Saves.GetString("text")));
        // Each value is read as another kind: 7 becomes "7", 2.5 becomes 2, and "12" becomes 12.
        Assert.Equal(("7", 2, 12), (Saves.GetString("int"), Saves.GetInt("float"), Saves.GetInt("text")));
        // Preferences are a separate store, so the key is found there and not in the save.
        Assert.Equal((1, false), (Saves.GetInt("mute", SaveSystemOptions.Preferences), Saves.HasKey("mute")));
    }

    [Fact]
    public void A_crash_loses_only_what_came_after_the_last_autosave_or_pause()
    {
        Saves.SetInt("money", 1);
        // The autosave falls due within this span, so 1 reaches the disk and the 2 set afterwards
        // is lost.
        Seconds(30.1f);
        Saves.SetInt("money", 2);
        LaunchGame();
        Assert.Equal(1, Saves.GetInt("money"));

        Saves.SetInt("money", 3);
        // Pausing has to save at once, since no time passes before the relaunch.
        Host.Runtime.SetPaused(true);
        LaunchGame();
        Assert.Equal(3, Saves.GetInt("money"));
    }

    [Fact]
    public void An_undecodable_save_is_kept_under_another_name()
    {
        // The garbage is written before the test first touches Saves, so the service meets it as
        // the existing save.
        File.WriteAllText(SavePath, "garbage");

        Saves.SaveToDisk();

        ExpectError("cannot be decoded");
        Assert.Equal("garbage", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void An_undecodable_save_that_cannot_be_moved_aside_is_kept_and_told_of_once()
    {
        File.WriteAllText(SavePath, "garbage");
        Disk.Failure = DiskFailure.ReadOnly;
        LaunchGame();

        Saves.SetInt("money", 1);
        // Four autosaves come due while the file cannot be moved, yet only one message about it
        // may appear. The garbage must not be overwritten in the meantime.
        Seconds(4 * 30.1f);

        Assert.Single(Logged, entry => entry.Message.Contains("Could not set aside"));
        ExpectError("Could not set aside");
        ExpectError("cannot be decoded");
        Assert.Equal("garbage", File.ReadAllText(SavePath));

        // Once the disk takes writes again, the next autosave moves the file aside without a
        // restart.
        Disk.Failure = DiskFailure.None;
        Seconds(30.1f);
        Assert.Equal("garbage", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_and_the_autosave_goes_on()
    {
        Saves.SetInt("money", 1);
        Saves.SaveToDisk();
        var old = File.ReadAllBytes(SavePath);
        Disk.Failure = DiskFailure.Full;

        Saves.SetInt("money", 2);
        Seconds(30.1f);
        ExpectError("Could not write");
        Assert.Equal(old, File.ReadAllBytes(SavePath));

        Disk.Failure = DiskFailure.None;
        // The 2 was never written, so it must still count as unsaved and go out with the next
        // autosave.
        Seconds(30.1f);
        LaunchGame();
        Assert.Equal(2, Saves.GetInt("money"));
    }

    [Theory]
    [InlineData("SaveGame.json", "a folder")]
    [InlineData("SaveGame.json.tmp", "a folder")]
    [InlineData("SaveGame.json", "a named pipe")]
    public void Something_other_than_a_file_in_the_saves_place_is_moved_aside_and_the_game_saves(string name, string found)
    {
        var path = Path.Combine(Folder, name);
        // The found text both selects what is put in the way and is looked for in the warning. For
        // a folder there is no pipe, and a using variable may be null.
        using var pipe = found == "a folder" ? null : MakePipe(path);
        if (pipe is null)
            Directory.CreateDirectory(path);

        LaunchGame();
        Saves.SetInt("money", 3);
        Saves.SaveToDisk();

        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(found));
        Assert.True(Path.Exists(path + ".damaged-1"));
        // The second launch proves that a real save took the freed place.
        LaunchGame();
        Assert.Equal(3, Saves.GetInt("money"));
    }

    [Theory]
    [InlineData(DiskFailure.Full, "No space left on device")]
    [InlineData(DiskFailure.ReadOnly, "is denied")]
    public void A_disk_that_refuses_to_write_is_told_once_and_the_game_plays_on_from_the_old_files(
        DiskFailure failure,
        string reason
    )
    {
        Saves.SetInt("money", 1);
        Preferences.SetInt("days", 1);
        Preferences.Save();
        Saves.SaveToDisk();
        Frames();
        // The snapshot holds every file in the folder, so the later comparison also catches a
        // leftover temporary file or a changed preferences file.
        var before = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);

        Disk.Failure = failure;
        // Three rounds each attempt both files, and the pause adds another attempt, but each file
        // may report its failure only once.
        for (var day = 2; day <= 4; day++)
        {
            Saves.SetInt("money", day);
            Preferences.SetInt("days", day);
            Preferences.Save();
            Seconds(30.1f);
        }

        Host.Runtime.SetPaused(true);
        var errors = Logged.FindAll(entry => entry.Severity == LogSeverity.Error).ConvertAll(entry => entry.Message);
        // Sorting makes the order fixed: the messages first differ at "preferences" and "save".
        // Collection also requires that there are exactly two.
        Assert.Collection(
            errors.Order(),
            preferences =>
                Assert.Contains($"Could not write the preferences to {Path.Combine(Folder, "preferences.json")}", preferences),
            save => Assert.Contains($"Could not write the save to {SavePath}", save)
        );
        Assert.All(errors, error => Assert.Contains(reason, error));
        ExpectError("Could not write");
        Assert.Equal(before, Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes));

        Disk.Failure = DiskFailure.None;
        Host.Runtime.SetPaused(false);
        // The values of day 4 were only in memory until now. This autosave writes them and reports
        // that the save works again.
        Seconds(30.1f);
        Assert.Contains(Logged, entry => entry.Message == $"{SavePath} could be written again.");
        LaunchGame();
        Assert.Equal((4, 4), (Saves.GetInt("money"), Preferences.GetInt("days")));
    }

    [Fact]
    public void A_service_that_fails_to_shut_down_does_not_cost_the_quit_save()
    {
        // Asking for the service brings it into being, so that Shutdown has to call its throwing
        // Postprocess.
        ServiceProvider.GetService<BrokenService>();
        Saves.SetInt("money", 5);

        ServiceProvider.Shutdown();

        ExpectError("failed to shut down");
        LaunchGame();
        Assert.Equal(5, Saves.GetInt("money"));
    }

    /// <summary>
    /// The rows are a step to the parent folder, an absolute path, and a drive path with a
    /// backslash.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd.json")]
    [InlineData(@"C:\save")]
    public void A_save_name_cannot_be_a_path(string name) =>
        Assert.Throws<ArgumentException>(() => JsonBinarySaveService.GetSaveKey(name));

    /// <summary>
    /// The local number is 3, so 7 wins, while an equal 3 and an older 2 both leave the local save
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(7, "cloud")]
    [InlineData(3, "local")]
    [InlineData(2, "local")]
    public void Only_a_newer_cloud_save_replaces_the_local_one(int remoteNumber, string kept)
    {
        Saves.LastBackupSaveNumberLocal = 3;
        Saves.SetString("owner", "local");
        // The restart puts the local save on disk before the cloud is attached, so the two compete
        // as they would at a launch.
        Restart();
        var cloud = UseCloud();

        cloud.Answer(new() { [SaveService.StringKeyBackupSaveVersion] = remoteNumber, ["owner"] = "cloud" });
        Until(() => Saves.FinishedLoadingBackupSaveThisSession);

        Assert.Equal(kept, Saves.GetString("owner"));
        Assert.True(Saves.SaveToBackup());
        // The next number exceeds both sides, so the upload counts as newest everywhere: 8 after a
        // cloud 7, and 4 after a cloud 3 or 2.
        Assert.Equal((kept, Math.Max(3, remoteNumber) + 1), (cloud.GetString("owner", ""), Saves.LastBackupSaveNumberRemote));
    }

    [Fact]
    public void Nothing_is_sent_to_a_cloud_that_could_not_be_read_or_is_further_on()
    {
        var cloud = UseCloud();
        // Without an answer the wait ends within this time. The load then counts as finished, so
        // the game can go on, but uploading stays forbidden because the cloud's content is
        // unknown.
        Seconds(10.1f);
        Assert.True(Saves.FinishedLoadingBackupSaveThisSession);
        Assert.False(Saves.SaveToBackup());

        // The late answer is numbered 7, ahead of this fresh local save, so sending would
        // overwrite newer progress.
        cloud.Answer(new() { [SaveService.StringKeyBackupSaveVersion] = 7 });
        Assert.False(Saves.SaveToBackup());
        Assert.Equal(0, cloud.Sends);
    }

    [Fact]
    public void Keys_of_scene_values_are_built_as_stored_saves_have_them()
    {
        var prestige = new Upgrade { Name = "Prestige", maxLevel = 3 };
        // The same upgrade fills all three entries, so market 1 and market 2 both take their
        // prestige level from it.
        var perMarket = new UpgradeAttribute { hasStaticValues = true, staticAttributeValues = [prestige, prestige, prestige] };
        var owner = new SceneObject("Tile").Place(new Vector3(1, 0, 2));
        var fill = owner.Add(
            new PersistentIntegerBehaviour
            {
                key = "Fill",
                useMarketOnKey = true,
                market = 2,
                usePrestigeOnKey = true,
                markets = prestige,
                prestige = perMarket,
            }
        );
        var cooldown = owner.Add(
            new PersistentFloatBehaviour
            {
                key = "Due",
                useObjectPathForKey = true,
                usePositionForKey = true,
            }
        );
        var tile = owner.Add(
            new MarketTilePersistentBehaviour
            {
                market = 1,
                sector = 2,
                useSelfTile = false,
                useCustomTile = true,
                tileID = 5,
                prestige = perMarket,
            }
        );

        tile.MoneySpent = 40;
        // These strings are keys in players' existing saves, so a change to their format would
        // orphan the values stored under them. The position is written with two decimals.
        Assert.Equal(("M2/Fill/20498Te/P0", "DueTile(1.00, 0.00, 2.00)"), (fill.Key, cooldown.Key));

        prestige.SetLevel(1);
        // The object is switched off and on after the level changes, and its components then use
        // keys ending in P1. Nothing is stored under the new tile key, so it reads 0, while the 40
        // stays under P0.
        owner.Inactive().SetActive(true);
        Assert.Equal(("M2/Fill/20498Te/P1", 0), (fill.Key, tile.MoneySpent));
        Assert.Equal(40, Saves.GetInt("M1/Sector_2/Tile_5_Spent/P0"));
    }

    /// <summary>
    /// Makes a named pipe. A game that opened it to read would wait for ever, so a writer comes after a while, and the test
    /// fails rather than hangs; disposing the answer calls the writer off.
    /// </summary>
    private static CancellationTokenSource MakePipe(string path)
    {
        using (var maker = System.Diagnostics.Process.Start("mkfifo", [path]))
            maker.WaitForExit();

        var calledOff = new CancellationTokenSource();
        _ = Task.Delay(TimeSpan.FromSeconds(10), calledOff.Token)
            .ContinueWith(
                _ =>
                {
                    try
                    {
                        // Opening the pipe for writing releases a blocked reader, and closing it
                        // at once gives that reader an end of file. FileMode.Open creates nothing
                        // if the pipe has been moved, and the resulting exception is an
                        // IOException.
                        using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
                    }
                    catch (IOException) { }
                },
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
        return calledOff;
    }

    private static SlowCloud UseCloud()
    {
        var cloud = new SlowCloud();
        SaveSettings.saveBackupImplementation = cloud;
        // The property is read only for what its getter does, and the cloud must be in the
        // settings by then.
        _ = Saves;
        return cloud;
    }

    private sealed class BrokenService : IService
    {
        public int Priority => 0;

        public void Preprocess() { }

        public void Postprocess() => throw new InvalidOperationException();
    }

    private sealed class SlowCloud : SaveSystemImplementation
    {
        public int Sends { get; private set; }

        public override bool ShouldBeUsedInBackups => true;

        public override string LogPrefix => "";

        /// <summary>
        /// Imitates a load that completes: the values arrive, and the flag that LoadFromFile raised
        /// is lowered.
        /// </summary>
        public void Answer(Dictionary<string, object?> values) =>
            (saveDict, HasLoadedSave, isWaitingForFileLoad) = (values, true, false);

        public override void LoadFromFile() => isWaitingForFileLoad = true;

        /// <summary>
        /// Both ways of saving raise the same counter, so a test that expects no sends catches
        /// either.
        /// </summary>
        public override void SaveToDisk() => Sends++;

        public override void SaveWhenQuit() => Sends++;

        public override bool HasKey(string key) => saveDict.ContainsKey(key);

        public override void DeleteKey(string key) => saveDict.Remove(key);

        public override void DeleteAll() => saveDict.Clear();

        public override void Preprocess() { }

        public override void Postprocess() { }
    }
}
