/*
 * Checks what happens at launch to a save written by an older version of the database. Either
 * ClearSaveDataBeforeVersion drops it, or ConvertSaveDataBeforeVersion carries over the player's
 * progress for versions in its range. Each test prepares old values, spawns the component that
 * acts on them, and starts the game again so that the checks see what was stored on disk. Ship
 * supplies the ready-made states from which the converter rebuilds a market.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class SaveVersionTests : GameTest
{
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 4, true)]
    [InlineData(true, 9, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 4, true)]
    public void Only_a_save_that_is_too_old_is_dropped_and_the_backup_counter_survives(bool converter, int stored, bool kept)
    {
        Saves.SetInt(SaveDatabase.VersionKey, stored);
        Saves.SetInt("money", 50);
        Saves.LastBackupSaveNumberLocal = 6;
        Preferences.SetInt("DaysPassed", 3);
        // The old values must be on disk and loaded anew before the component wakes and reads the
        // version.
        Restart();

        Spawn(
            Component (root) =>
                converter
                    ? root.Add(Converter(root))
                    : root.Add(
                        new ClearSaveDataBeforeVersion
                        {
                            minCompatibilityDatabaseVersion = 4,
                            databaseVersion = 5,
                            persistent = Version(root),
                        }
                    )
        );
        Restart();

        Assert.Equal((kept, kept), (Saves.HasKey("money"), Preferences.HasKey("DaysPassed")));
        // The version ends at 5 in each row, even when 9 was stored.
        Assert.Equal((5, 6), (Saves.GetInt(SaveDatabase.VersionKey), Saves.LastBackupSaveNumberLocal));
    }

    [Fact]
    public void A_conversion_rebuilds_the_market_at_the_players_level_and_is_on_disk_at_once()
    {
        foreach (var (key, value) in new[] { (SaveDatabase.VersionKey, 2), ("Coins", 900), ("Xp", 115), ("Prestige", 1) })
            Saves.SetInt(key, value);

        // This level 1 state is a decoy: had it been chosen, Tile_0 under P1 would be 0 instead of
        // 1.
        Ship("DefaultSaveState_M0_Lvl1", new() { ["M1/Sector_1/Tile_0/P0"] = 0 });
        Ship(
            "DefaultSaveState_M0_Lvl12",
            new()
            {
                ["M1/Sector_1/Tile_0/P0"] = 1,
                ["M1/Sector_1/Tile_1/P0"] = 0,
                ["M1/Sector_1/Tile_1_Spent/P0"] = 30,
                ["M2/Sector_1/Tile_0/P0"] = 1,
                ["Qelvane.Upgrade.LevelPlayer StackLimit A"] = 3,
                ["Qelvane.Upgrade.LevelMarket XP Level A"] = "110",
            }
        );
        var capacity = new Upgrade { Name = "Player StackLimit A" };
        // Each level costs 10, so 115 points pay for 11 steps and lead from level 1 to 12, which
        // selects the second state.
        var tenEach = Enumerable.Repeat(10, 15).ToList();

        Spawn(root =>
        {
            var converter = Converter(root);
            converter.keysToConvert = [new(KeyType.Int, "Coins", "Bank_Money"), new(KeyType.Int, "Prestige")];
            converter.keysToHold = [new(KeyType.Int, "Xp")];
            converter.marketsSettings = [new(15, "", "Prestige", null!, "A"), new(15, "", "Prestige B", null!, "B")];
            converter.xpListPerMarkets = [new("Prestige", "Xp", [], tenEach)];
            converter.tovrasUpgradesPerMarket = [new(2, capacity, 1, new Upgrade { Name = "Player StackSpeed A" })];
            return root.Add(converter);
        });
        Assert.True(ConvertSaveDataBeforeVersion.HasConverted);
        // LaunchGame does not save first, so the values below must have been written during the
        // conversion itself.
        LaunchGame();

        (string Key, int Value)[] expected =
        [
            (SaveDatabase.VersionKey, 5),
            ("Bank_Money", 900),
            ("M1/Sector_1/Tile_1/P0", 1),
            ("M1/Sector_1/Tile_0/P1", 1),
            ("M1/Sector_1/Tile_1/P1", 0),
            ("M1/Sector_1/Tile_1_Spent/P0", 0),
            ("M2/Sector_1/Tile_0/P0", -1),
            (capacity.LevelSaveKey, 5),
            ("Qelvane.Upgrade.LevelMarket XP Level A", 110),
        ];
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(expected, expected.Select(entry => (entry.Key, Saves.GetInt(entry.Key, -1))));
    }

    /// <summary>
    /// The state is encoded with the game's own writer, and the converter finds it by this path and
    /// name.
    /// </summary>
    private static void Ship(string name, Dictionary<string, object?> values) =>
        Assets.Add(
            new TextAsset { Bytes = SaveStreamWriter.Write(new SaveDictionarySerializable(values)) },
            "SaveStates/ForConversion/" + name
        );

    private static PersistentIntegerBehaviour Version(SceneObject root) =>
        root.Add(new PersistentIntegerBehaviour { disableBaseKeyChangers = true });

    private static ConvertSaveDataBeforeVersion Converter(SceneObject root) =>
        new()
        {
            conversibleRange = new(2, 3),
            currentVersion = 5,
            persistent = Version(root),
        };
}
