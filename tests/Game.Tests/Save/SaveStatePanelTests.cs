/*
 * Checks the panel that exports, lists, imports and deletes named save states. The constructor
 * spawns a JsonImporterExporter with just the controls it needs, and the tests press its buttons
 * by calling its methods, with Run entering a name first. The results are read from Saves, the
 * data folder and the panel itself.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class SaveStatePanelTests : GameTest
{
    private readonly JsonImporterExporter tool;

    public SaveStatePanelTests() =>
        tool = Spawn(root =>
        {
            var panel = root.Child("Panel");
            return root.Add(
                new JsonImporterExporter
                {
                    panel = panel,
                    inputField = panel.Add(new TextField { Label = panel.Add(new Label()) }),
                    listContent = root.Child("List"),
                    saveStateRowTemplate = new(
                        "Row",
                        row =>
                            row.Add(
                                new JsonSaveStatePanel { panelButton = row.Add(new Button()), panelName = row.Add(new Label()) }
                            )
                    ),
                }
            );
        });

    [Fact]
    public void An_export_can_be_picked_from_the_list_and_imported()
    {
        Saves.SetInt("money", 10);
        Saves.SetFloat("due", 0.5f);
        Saves.SaveToDisk();
        // This file is not a save state and must not be listed, and neither may the live save, so
        // the list has a single row.
        DataFolder.WriteText("desktop.json", "{}");
        Run(tool.Export, "rich");
        // Emptying the save ensures that the values checked below can only come from the import.
        Saves.DeleteAll();

        JsonImporterExporter.OpenPanel();
        Frames();
        Assert.Single(tool.listContent.GetAllInChildren<Button>()).OnClick.Invoke();
        // No name is entered here, because clicking the row has to supply it.
        tool.Import();

        Assert.Equal((10, 0.5f), (Saves.GetInt("money"), Saves.GetFloat("due")));
        Assert.Equal((false, 1), (tool.panel.ActiveSelf, Clock.TimeScale));
    }

    [Fact]
    public void Paths_the_live_save_and_undecodable_files_are_refused()
    {
        Saves.SaveToDisk();
        DataFolder.WriteText("broken.json", "garbage");
        // The panel is open from the start, so the last check shows that a refused action does not
        // close it.
        JsonImporterExporter.OpenPanel();

        Run(tool.Export, "../escaped");
        ExpectError("bare file name");
        Run(tool.DeleteSave, "SaveGame");
        ExpectError("in use by the game");
        Run(tool.Import, "broken");
        ExpectError("decode");

        Assert.True(DataFolder.Exists("SaveGame.json"));
        Assert.True(tool.panel.ActiveSelf);
    }

    private void Run(Action button, string name)
    {
        tool.SaveStateName(name);
        button();
    }
}
