/*
 * Runs both commands in process with small counts and takes a result of 0 as success, so they need
 * no separate launch.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>The short forms of <c>./playtest soak</c> and <c>./playtest crash</c>.</summary>
public sealed class StrainTests
{
    [Fact]
    public void Mischief_leaves_nobody_stuck_on_any_profile_in_either_form() =>
        Assert.Equal(0, SoakCommand.Run(new Arguments(["--seeds", "6", "--until", "built-a"])));

    [Fact]
    public void A_killed_game_keeps_its_last_completed_save() =>
        Assert.Equal(0, CrashCommand.Run(new Arguments(["--kills", "4"])));
}
