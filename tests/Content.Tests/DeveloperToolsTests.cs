/*
 * Launches the game through Play with and without its developerTools setting, and checks what F1,
 * the debug panel, the capture window and the shipped save states then do. The panel is worked in
 * two ways: through the Button objects in the scene, or through DeveloperTools.OptionSets, which
 * DebugOption.Of flattens into options to invoke. Play must come first in a test, because the
 * scenes, services and static managers read afterwards belong to the game it launches.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class DeveloperToolsTests : ContentTest
{
    [Fact]
    public void Without_the_setting_no_tool_can_be_reached()
    {
        Play();

        PressF1();

        Assert.Null(Scenes.Find<DebugPanel>(includeInactive: true));
        Assert.Null(Scenes.Find<DebugWindow>(includeInactive: true));
        // With the tools on, the same key stops the clock at 0, so a scale still at 1 shows that
        // the key did nothing here.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_panel_holds_the_game_and_its_buttons_reach_into_it()
    {
        Play(developerTools: true);
        var money = Wallet.Money.CurrentValue;

        PressF1();
        Assert.Equal(0, Clock.TimeScale);
        // These are object names, and Single throws when one is missing or doubled, so renaming a
        // panel button breaks this test.
        foreach (var name in new[] { "Add 1.000", "Skip All Tutorials", "Expand All", "Fill All Shelves", "French" })
        {
            Scenes.FindAll<Button>().Single(button => button.Owner.Name == name).OnClick.Invoke();
            Frames(2);
        }

        PressF1();
        // The second F1 must set the clock going again. The money read before the panel opened
        // shows that "Add 1.000" means a thousand: 250 would become 1250.
        Assert.Equal((1, money + 1000, "fr"), (Clock.TimeScale, Wallet.Money.CurrentValue, Localization.Selected.Code));
        Assert.True(ShelvesManager.AreAllShelvesFull);
        Assert.Equal(Markets.A.Products.Count, ShelvesManager.ActiveResources!.Count);
    }

    [Fact]
    public void The_panel_and_the_capture_window_each_jump_to_every_market()
    {
        Play(developerTools: true);
        var panel = DeveloperTools.OptionSets.SelectMany(DebugOption.Of).Select(option => option.Name);
        var window = Scenes.Find<GameplayDebugWindow>(includeInactive: true)!;
        var buttons = window.GetAllInChildren<Button>(includeInactive: true);
        Assert.All(
            Markets.All,
            market =>
            {
                Assert.Contains(market.SceneName, panel);
                Assert.Single(buttons, button => button.Owner.Name == market.SceneName);
            }
        );

        // The jump must also finish the main lesson, which a new game has not done.
        buttons.Single(button => button.Owner.Name == Markets.Last.SceneName).OnClick.Invoke();

        Until(() => Scenes.Active.Name == Markets.Last.SceneName && !Scenes.IsLoading);
        Assert.True(Lessons.Main.IsDone);
    }

    [Fact]
    public void Clearing_the_local_save_outlasts_the_autosave_the_quit_and_the_cloud()
    {
        Play();
        ServiceProvider.GetService<LoginService>().LoginAndCreateUser();
        Seconds(1);
        Play(developerTools: true);
        Saves.SetInt("progress", 1);
        Assert.True(Saves.SaveToBackup());

        // The value is already in the save and its backup when it is cleared. Twelve seconds of
        // play and a restart then give each of them a chance to write it back.
        DebugPanelOptions.Current.ClearLocalSave();
        Seconds(12);
        Restart();
        UntilInMarket();

        Assert.False(Saves.HasKey("progress"));
    }

    [Fact]
    public void Every_action_on_the_panel_runs()
    {
        Play(developerTools: true);
        // An option without a value type is an action; those that hold a value are left out, as
        // there is nothing to run.
        foreach (var action in DeveloperTools.OptionSets.SelectMany(DebugOption.Of).Where(option => option.ValueType is null))
        {
            action.Invoke();
            Seconds(3);
        }

        // Nobody is signed in, so these two are refused.
        ExpectError("User not logged in");
        ExpectError("Cannot sign out");
    }

    [Theory]
    [InlineData("MarketAComplete", 0, 20, true)]
    [InlineData("MarketBHalfBuilt", 1, 14, false)]
    [InlineData("MarketCComplete", 2, 36, true)]
    public void A_shipped_save_state_opens_its_market_as_far_as_it_was_built(string state, int market, int tiles, bool complete)
    {
        Play(developerTools: true);

        // The name is set first, since Import takes no argument and works on the state named last.
        JsonImporterExporter.Instance!.SaveStateName(state);
        JsonImporterExporter.Instance.Import();
        Seconds(5);

        Assert.Equal((market, complete), (MapManager.CurrentMarket, MarketLevelManager.IsMaxedOutXp));
        Assert.Equal(tiles, ExpansionManager.NumberOfAllExpansionsBought);
        // For a half-built market this asks for at least one sector still locked, not for all of
        // them.
        Assert.Equal(complete, Markets.All[market].Sectors.All(sector => !sector.IsSectorLocked));
    }

    [Fact]
    public void After_a_save_state_from_a_later_market_the_map_opens_and_lets_her_back()
    {
        Play(developerTools: true);
        JsonImporterExporter.Instance!.SaveStateName("MarketBHalfBuilt");
        JsonImporterExporter.Instance.Import();
        Seconds(5);

        // The state unlocks the map, whose scene the fresh game had not loaded.
        MapManager.LoadMap();
        Until(() => MapManager.IsOnMapScene);
        Seconds(1);
        Assert.True(Scenes.IsLoaded(SceneNames.Map));

        Host.Input.Tap(Key.Escape);
        Until(() => StateMachineAnchor.IsActive<ResumeState>(), timeout: 2);
    }

    private void PressF1()
    {
        Host.Input.Tap(Key.F1);
        Frames(2);
    }
}
