/*
 * Runs the sample scene as a real process on a virtual X server, sends it mouse and keyboard input
 * with xdotool, and judges it by screen pixels, exit code, standard error and log. The test
 * framework makes a new instance for each test, so each has its own server and data folder. Since
 * the game runs on its own time, a test waits with Until for the effect of one step before it
 * sends the next.
 */
using static Qelvane.Window.Tests.VirtualDesktop;

namespace Qelvane.Window.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    private bool ShowsSunnyGrass => desktop.Pixel(1250, 30) is { G: > 0.7f, B: < 0.6f };

    /// <summary>
    /// Lies wholly below the 0.7 of daylight and above black, so neither the sunny scene nor an
    /// empty screen passes for night.
    /// </summary>
    private bool ShowsMoonlitGrass => desktop.Pixel(1250, 30) is { G: > 0.1f and < 0.5f };

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_window_draws_the_scene_hears_clicks_and_keys_follows_a_resize_and_quits_in_order()
    {
        var game = desktop.Launch();
        Until(() => ShowsSunnyGrass, "the first frame");
        Until(() => desktop.Pixel(55, 55) is { B: > 0.8f, R: < 0.5f }, "the blue button over the world");

        desktop.Run("xdotool", "mousemove", "140", "68", "click", "1");
        Until(() => ShowsMoonlitGrass, "the button to bring night");

        // Keys go to the focused window, so the focus has to be set, and waited for, before the
        // key is sent.
        desktop.Run("xdotool", "search", "--name", "^Studio$", "windowfocus", "--sync");
        desktop.Run("xdotool", "key", "n");
        Until(() => ShowsSunnyGrass, "the key to bring day");

        desktop.Run("xdotool", "search", "--name", "^Studio$", "windowsize", "640", "360");
        // Half the window's size puts the button's probe at half of 55, rounded down.
        Until(() => desktop.Pixel(27, 27) is { B: > 0.8f, R: < 0.5f }, "the button at half its size");

        // Process.Kill would end the game at once on this system; SIGTERM is a signal it can
        // handle, and so quit in order.
        desktop.Run("sh", "-c", $"kill -TERM {game.Id}");
        Assert.Equal(0, Finish(game).ExitCode);
        var log = File.ReadAllLines(Path.Combine(desktop.DataFolder, GameLog.FileName));
        Assert.Contains(log, line => line.EndsWith("Info: On screen: Plaza"));
        Assert.Matches("Info: Quitting after [0-9]+ frames and [0-9]+ s of game time$", log[^4]);
        // Takes the message after the severity, so a line that ends in Info: Paused gives Paused.
        // The order matters: these must be the last three lines, right after the summary.
        Assert.Equal(["Focus lost", "Paused", "Quitting"], log[^3..].Select(line => line.Split(": ")[1]));
        Assert.DoesNotContain(log, line => line.Contains("Error"));
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_one_s_files_alone()
    {
        var first = desktop.Launch();
        Until(() => ShowsSunnyGrass, "the first frame");

        var second = desktop.Launch();

        // Someone who started it from an icon sees no standard error, so a message box says it too.
        desktop.Dismiss("Studio cannot start");
        var (exitCode, errors) = Finish(second);
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", Assert.Single(errors));
        // A previous log would mean that the second copy had moved the first one's log aside.
        Assert.False(File.Exists(Path.Combine(desktop.DataFolder, GameLog.PreviousFileName)));
        Assert.False(first.HasExited);
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_draw_gets_one_clear_line(string variable, string value, string expected)
    {
        var game = desktop.Launch((variable, value));
        // Without a display there is no message box to close; in the other case the process waits
        // until it is dismissed.
        if (variable != "DISPLAY")
            desktop.Dismiss("Studio cannot start");

        var (exitCode, errors) = Finish(game);

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors));
    }
}
