namespace Qelvane.Window.Tests;

public sealed class HostFileTests : EngineTest
{
    private string SettingsPath => Path.Combine(Folder, DesktopSettings.FileName);

    [Fact]
    public void The_first_launch_writes_settings_that_the_player_can_edit()
    {
        Assert.Equal(new DesktopSettings(), DesktopSettings.Load(Folder, Assert.Fail));

        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"web\"", "\"phone\"").Replace("false", "true"));

        var expected = new DesktopSettings
        {
            Platform = AppPlatform.Phone,
            DeveloperTools = true,
            Interstitials = true,
        };
        Assert.Equal(expected, DesktopSettings.Load(Folder, Assert.Fail));
    }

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
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        using (var log = new GameLog(Folder, maxBytes: 500))
        {
            for (var i = 1; i <= 200; i++)
                log.Write(new LogEntry(LogSeverity.Info, $"Line {i}", null));
        }

        Assert.InRange(Directory.GetFiles(Folder, "*.log").Sum(path => new FileInfo(path).Length), 1, 1000);
        Assert.EndsWith("Line 200", File.ReadAllLines(Path.Combine(Folder, GameLog.FileName))[^1]);
    }
}
