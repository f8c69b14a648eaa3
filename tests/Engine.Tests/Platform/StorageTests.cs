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

        File.Delete(PreferencesFile);
        Preferences.SetInt("days", 3);
        Preferences.Save();
        Frames();
        Assert.False(File.Exists(PreferencesFile));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_before_new_ones_are_written()
    {
        File.WriteAllText(PreferencesFile, "{ \"days\": ");

        Preferences.SetInt("days", 1);
        Restart();

        Assert.Equal(1, Preferences.GetInt("days"));
        Assert.Equal("{ \"days\": ", File.ReadAllText(PreferencesFile + ".damaged-1"));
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
