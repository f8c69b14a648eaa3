/*
 * Checks the files that the desktop host keeps in its data folder (settings, folder lock, save and
 * log) and one setting of the launcher's build. The tests work in the temporary folder that
 * EngineTest makes, but call the file classes directly instead of going through the running game.
 * They put the disk in some state, make the call, and then compare both the answer and what is
 * left on disk.
 */
using System.Text.Json;

namespace Qelvane.Window.Tests;

public sealed class HostFileTests : EngineTest
{
    private string SettingsPath => Path.Combine(Folder, DesktopSettings.FileName);

    [Fact]
    public void The_first_launch_writes_settings_that_the_player_can_edit()
    {
        // This call must also write the file, which the edit below reads. Assert.Fail as the
        // reporter turns any complaint into a failed test.
        Assert.Equal(new DesktopSettings(), DesktopSettings.Load(Folder, Assert.Fail));

        // The second replacement turns each false in the file into true, so a new setting that
        // starts as false must join the expected value below.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"web\"", "\"phone\"").Replace("false", "true"));

        var expected = new DesktopSettings
        {
            Platform = AppPlatform.Phone,
            DeveloperTools = true,
            Interstitials = true,
        };
        Assert.Equal(expected, DesktopSettings.Load(Folder, Assert.Fail));
    }

    /// <summary>
    /// The cases are text cut off in mid-value, a good value beside an unknown platform, and null,
    /// which is valid JSON but holds no settings. In the second the good developerTools must not be
    /// taken over either, as the result has to equal the defaults.
    /// </summary>
    [Theory]
    [InlineData("{ \"developerTools\": tru")]
    [InlineData("{ \"developerTools\": true, \"platform\": \"toaster\" }")]
    [InlineData("null")]
    public void Malformed_settings_are_reported_and_left_as_they_are(string text)
    {
        File.WriteAllText(SettingsPath, text);
        List<string> reports = [];

        Assert.Equal(new DesktopSettings(), DesktopSettings.Load(Folder, reports.Add));
        Assert.Single(reports);
        // Writing the defaults over a file with a typing error would lose what the player had
        // entered.
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_settings_is_named_for_what_it_is_and_the_defaults_apply()
    {
        Directory.CreateDirectory(SettingsPath);
        List<string> reports = [];

        Assert.Equal(new DesktopSettings(), DesktopSettings.Load(Folder, reports.Add));
        Assert.Equal($"{SettingsPath} is a folder, not a file, so the defaults apply.", Assert.Single(reports));
        Assert.True(Directory.Exists(SettingsPath));
    }

    [Fact]
    public void After_the_lock_file_is_deleted_the_folder_is_claimed_again_and_only_one_copy_ever_writes()
    {
        var lockFile = Path.Combine(Folder, FolderClaim.FileName);
        var save = Path.Combine(Folder, "SaveGame.json");
        using var first = FolderClaim.TryClaim(Folder)!;
        Assert.Null(FolderClaim.TryClaim(Folder));

        File.Delete(lockFile);
        // Writing after the lock file has gone must claim the folder anew, which is why the next
        // TryClaim gets null again.
        first.Create(save, [1]);
        Assert.Null(FolderClaim.TryClaim(Folder));

        File.Delete(lockFile);
        // This time the other copy claims before the first one writes. The first must then be
        // refused, or its 2 could land over the save that now belongs to the second.
        using var second = FolderClaim.TryClaim(Folder)!;
        Assert.Throws<IOException>(() => first.Create(save, [2]));
        second.Create(save, [3]);
        Assert.Equal([3], File.ReadAllBytes(save));
    }

    [Fact]
    public void The_log_stays_bounded_and_a_storm_of_errors_leaves_the_first_in_view()
    {
        // The inner block disposes of the log before its files are measured and read.
        using (var log = new GameLog(Folder, maxBytes: 2000))
        {
            for (var i = 1; i <= 200; i++)
                log.Write(new LogEntry(LogSeverity.Info, $"Line {i}", null));

            for (var i = 1; i <= 100_000; i++)
                log.Write(new LogEntry(LogSeverity.Error, "The save could not be written.", null));

            log.Write(new LogEntry(LogSeverity.Info, "Last line", null));
        }

        // 4000 is twice maxBytes, room for the current file and the previous one.
        Assert.InRange(Directory.GetFiles(Folder, "*.log").Sum(path => new FileInfo(path).Length), 1, 4000);
        var lines = File.ReadAllLines(Path.Combine(Folder, GameLog.FileName));
        // Counts the plain lines, since those that end in a number of times do not match. The last
        // count, 65536, is 2 to the 16th, the highest power of two within the 100,000 errors.
        Assert.Equal(3, lines.Count(line => line.EndsWith("Error: The save could not be written.")));
        Assert.EndsWith("Error: The save could not be written. (came 65536 times)", lines[^2]);
        Assert.EndsWith("Last line", lines[^1]);
    }

    [Fact]
    public void After_a_failed_write_the_log_rests_and_then_goes_on_in_the_same_file_saying_what_it_missed()
    {
        // A simulated clock lets the test step through the log's rest without waiting for it.
        var clock = new SimulatedCalendar();
        var folder = Path.Combine(Folder, "logs");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, GameLog.FileName);
        using var log = new GameLog(folder, maxBytes: 200, clock);
        log.Write(new LogEntry(LogSeverity.Info, "Before", null));

        // The folder goes; the next line that needs the file opened again fails.
        Directory.Delete(folder, recursive: true);
        // Ten lines of at least 33 characters exceed the 200 bytes allowed, so the log has to open
        // a file again while its folder is missing.
        for (var i = 0; i < 10; i++)
            log.Write(new LogEntry(LogSeverity.Info, $"Lost line {i} of a long enough text", null));

        Directory.CreateDirectory(folder);
        File.WriteAllText(path, "Earlier\n");
        // Five seconds still fall within the rest, so the line must not reach the file. The six
        // added below make eleven, by which time the log must try again.
        clock.Advance(TimeSpan.FromSeconds(5));
        log.Write(new LogEntry(LogSeverity.Info, "Too soon", null));
        Assert.Equal(["Earlier"], File.ReadAllLines(path));

        clock.Advance(TimeSpan.FromSeconds(6));
        log.Write(new LogEntry(LogSeverity.Info, "After", null));
        var lines = File.ReadAllLines(path);
        Assert.Equal("Earlier", lines[0]);
        // The number is left open, as some lines may have gone into the deleted file before it had
        // to be reopened.
        Assert.Matches(@"Warning: \d+ lines could not be written\.$", lines[1]);
        Assert.EndsWith("Info: After", lines[2]);
        Assert.False(File.Exists(Path.Combine(folder, GameLog.PreviousFileName)));
    }

    /// <remarks>
    /// In the build's invariant culture every language would read 2,880; an Italian device writes 2.880. Tests keep the invariant
    /// culture, so this is asked of the player's build as the runtime will load it.
    /// </remarks>
    [Fact]
    public void The_player_s_build_writes_figures_as_the_device_does()
    {
        var here = Path.GetDirectoryName(typeof(HostFileTests).Assembly.Location)!;
        // Relies on the layout of the build output: from out/Window.Tests/debug this leads to
        // out/Launcher/debug, so the launcher must be built under the same last folder name.
        var player = Path.Combine(here, "..", "..", "Launcher", Path.GetFileName(here), "TovrasSupermarket.runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllText(player));
        var settings = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        // GetProperty throws when the entry is missing, so false has to be written out and not
        // just left to a default.
        Assert.False(settings.GetProperty("System.Globalization.Invariant").GetBoolean());
    }
}
