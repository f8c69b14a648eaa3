/*
 * Checks that preferences outlive a relaunch, that unreadable ones are kept under another name,
 * and that file names cannot leave the data folder. The tests work on the real file in the test's
 * Folder, planting or deleting it and then looking at what the engine leaves there. Launch stands
 * for a crash after an explicit Save, whereas the tests that use Restart never call Save and so
 * rely on the restart to write the values.
 */
namespace Qelvane.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private string PreferencesFile => Path.Combine(Folder, Preferences.FileName);

    [Fact]
    public void Saved_preferences_survive_a_crash_and_an_unchanged_store_is_not_written_again()
    {
        Preferences.SetInt("days", 3);
        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("language", "pt-BR");
        Preferences.Save();
        Frames();

        Launch();
        Assert.Equal(
            (3, 0.5f, "pt-BR"),
            (Preferences.GetInt("days"), Preferences.GetFloat("volume"), Preferences.GetString("language"))
        );

        // With the file gone, a second write would show itself by bringing it back; setting the
        // same value must not count as a change.
        File.Delete(PreferencesFile);
        Preferences.SetInt("days", 3);
        Preferences.Save();
        Frames();
        Assert.False(File.Exists(PreferencesFile));
    }

    [Theory]
    [InlineData("{ \"days\": ")]
    [InlineData("null")]
    public void Damaged_preferences_are_set_aside_before_new_ones_are_written(string damaged)
    {
        File.WriteAllText(PreferencesFile, damaged);

        Preferences.SetInt("days", 1);
        Restart();

        Assert.Equal(1, Preferences.GetInt("days"));
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged-1"));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_preferences_is_moved_aside_and_named_for_what_it_is()
    {
        Directory.CreateDirectory(PreferencesFile);

        Preferences.SetInt("days", 1);
        Restart();

        Assert.Equal(1, Preferences.GetInt("days"));
        Assert.True(Directory.Exists(PreferencesFile + ".damaged-1"));
        Assert.Contains(Logged, entry => entry.Message.Contains("are a folder, not a file"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\escape")]
    [InlineData("")]
    public void No_name_leads_out_of_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(name, "x"));
}
