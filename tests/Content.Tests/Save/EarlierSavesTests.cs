namespace Qelvane.Kestomart.Tests;

/// <summary>Saves that the game wrote at milestones of a playthrough, before the save was checked on reading.</summary>
public sealed class EarlierSavesTests : ContentTest
{
    public static TheoryData<string, int, int> Milestones =>
        new()
        {
            { "market-a", 0, 0 },
            { "market-b", 1, 0 },
            { "market-c", 2, 0 },
            { "prestige", 0, 1 },
        };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void A_save_from_a_milestone_loads_with_every_value_as_it_was_written(string milestone, int market, int prestige)
    {
        var source = Path.Combine(AppContext.BaseDirectory, "Saves", milestone);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);

        var written = SaveStreamReader.ValuesOf(SaveStreamReader.Read(File.ReadAllBytes(Path.Combine(source, "SaveGame.json"))))!;
        Launch(TovrasGame.Definition);

        Assert.All(
            written,
            pair => Assert.Equal((pair.Key, SaveValue.ToText(pair.Value)), (pair.Key, Saves.GetString(pair.Key)))
        );

        UntilInMarket();
        Assert.Equal(Markets.All[market].SceneName, Scenes.Active.Name);
        Assert.Equal(prestige, Markets.A.Prestige.Level);
        Assert.Equal(SaveValue.ToInt(written[Wallet.Money.SaveKey]), Wallet.Money.CurrentValue);
    }
}
