namespace Qelvane.Kestomart.Tests;

/// <summary>Saves changed by hand, or by a few flipped bytes, read back by the game.</summary>
public sealed class SaveCheckTests : ContentTest
{
    private string SavePath => Path.Combine(Folder, JsonBinarySaveService.DefaultSaveKey);

    /// <summary>A key of the seaside market's save, a value that cannot be right there, and the sound value nearest to it.</summary>
    public static TheoryData<string, object, object> Unsound =>
        new()
        {
            // Market B has been bought, C has not.
            { "Qelvane.Upgrade.LevelMarkets", 99, 1 },
            { "Qelvane.Upgrade.LevelMarkets", -7, 0 },
            { "Bank_Money", -1000, 0 },
            { "Bank_Money", float.NaN, 0 },
            { "Bank_Money", "lots", 0 },
            { "Bank_Money", float.PositiveInfinity, 0 },
            // A whole run of Market B earns 68 points: a point a tile, and one for every level bought.
            { "Qelvane.Upgrade.LevelMarket XP Level B", 2_000_000_000, 68 },
            { "M1/Juice at -3.6, 8.2/P0", 2_000_000_000, 72 },
            { "M1/Juice at -3.6, 8.2/P0", -50, 0 },
            { "Qelvane.Upgrade.LevelCashier B1", -5, -1 },
            { "Qelvane.Upgrade.LevelPlayer StackLimit B", 12, 5 },
            { "M2/Sector_1/Tile_3/P0", -218_103_807, 0 },
            { "M2/Sector_1/Tile_3_Spent/P0", 2.5f, 2 },
        };

    [Theory]
    [MemberData(nameof(Unsound))]
    public void A_value_that_cannot_be_right_is_set_to_the_nearest_sound_one_and_nothing_else_changes(
        string key,
        object stored,
        object sound
    )
    {
        var written = WriteSeasideSave(values => values[key] = stored);

        Launch(TovrasGame.Definition);

        foreach (var (other, value) in written)
            Assert.Equal((other, SaveValue.ToText(other == key ? sound : value)), (other, Saves.GetString(other)));

        Assert.Single(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains($"\"{key}\""));
        UntilInMarket();
        Seconds(20);
        Assert.InRange(Wallet.Money.CurrentValue, 0, int.MaxValue);
        Assert.Equal(Markets.All[Markets.Current.Level].SceneName, Scenes.Active.Name);
    }

    [Fact]
    public void A_save_of_a_later_version_is_copied_aside_before_the_game_writes_its_own_and_the_player_is_told()
    {
        WriteSeasideSave(values => values[SaveDatabase.VersionKey] = 999);
        var later = File.ReadAllBytes(SavePath);

        Launch(TovrasGame.Definition);
        UntilInMarket();
        Seconds(15);
        Restart();
        UntilInMarket();

        var copy = SavePath + ".newer-1";
        Assert.Equal(later, File.ReadAllBytes(copy));
        Assert.NotEqual(later, File.ReadAllBytes(SavePath));
        Assert.Equal(Markets.B.SceneName, Scenes.Active.Name);
        Assert.Contains(Logged, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(Path.GetFileName(copy)));
    }

    [Fact]
    public void A_save_of_a_later_version_is_not_written_over_while_no_copy_of_it_can_be_kept()
    {
        WriteSeasideSave(values => values[SaveDatabase.VersionKey] = 999);
        var later = File.ReadAllBytes(SavePath);

        Disk.Failure = DiskFailure.Full;
        Launch(TovrasGame.Definition);
        UntilInMarket();
        Seconds(65);
        Assert.Equal(later, File.ReadAllBytes(SavePath));
        Assert.Single(Logged, entry => entry.Message.Contains("Could not keep a copy of"));
        Assert.Equal("save.fails.full", Scenes.Find<UISaveStatusToast>()!.text.Localized?.Key);

        Disk.Failure = DiskFailure.None;
        Seconds(31);
        Assert.Equal(later, File.ReadAllBytes(SavePath + ".newer-1"));
        Assert.NotEqual(later, File.ReadAllBytes(SavePath));
        foreach (var error in (string[])["Could not keep a copy of", "Could not write"])
            ExpectError(error);
    }

    /// <summary>Puts the seaside market's save in the data folder, changed, and answers its values before the change.</summary>
    private Dictionary<string, object?> WriteSeasideSave(Action<Dictionary<string, object?>> change)
    {
        var source = Path.Combine(AppContext.BaseDirectory, "Saves", "market-b");
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);

        var values = SaveStreamReader.ValuesOf(SaveStreamReader.Read(File.ReadAllBytes(SavePath)))!;
        var changed = new Dictionary<string, object?>(values);
        change(changed);
        File.WriteAllBytes(SavePath, SaveStreamWriter.Write(new SaveDictionarySerializable(changed)));
        return values;
    }
}
