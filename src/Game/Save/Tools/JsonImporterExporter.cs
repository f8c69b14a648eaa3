/*
 * Lets a developer store, swap and delete save states while the game runs. OpenPanel can pause the
 * game and rebuilds the list; a clicked row or SaveStateName sets the name, which Import, Export
 * and DeleteSave turn into a file name through FileName. An import takes its bytes from the
 * shipped states first and the data folder second, decodes them into saveDict, and only then
 * changes the store, after which the panel closes and the market may reload. Export and DeleteSave
 * must pass MayChange, which keeps them off the live save.
 */
namespace Qelvane.Kestomart;

/// <summary>A developer's panel that exports the save under a name, and imports one from a file or a shipped save state.</summary>
public sealed class JsonImporterExporter : Singleton<JsonImporterExporter>
{
    private const string Extension = JsonBinarySaveService.Extension;

    /// <summary>Writes the imported values over the store's own. Otherwise they replace the file back-end's store whole.</summary>
    public bool importToAnySaveService = true;

    public bool pauseGame = true;

    /// <summary>Pauses through the pause state instead of the time scale.</summary>
    public bool useStateMachine;

    /// <summary>Reload the market after an import, so that it shows the imported save.</summary>
    public bool reloadSceneOnImport;

    /// <summary>Reloads the market after an import.</summary>
    public LevelSceneChanger? levelSceneChanger;

    /// <summary>Frames between an import and the reload of the market.</summary>
    public int framesBeforeReload = 10;

    /// <summary>Looks among the shipped save states before the data folder.</summary>
    public bool hasProjectSaveStates;

    public string forTestingSaveStatePath = "SaveStates/ForTesting";

    /// <summary>The shipped save states.</summary>
    public JsonSaveStateList? forTestingSaveStateList;

    public string forConversionSaveStatePath = "SaveStates/ForConversion";
    public JsonKeyTemplate forConversionKeyTemplate = JsonKeyTemplate.Default;
    /// <summary>
    /// Markets are tried from 0 and levels from 1, with both limits left out: 3 and 20 give markets
    /// 0 to 2 and levels 1 to 19, so 57 names are looked up.
    /// </summary>
    public int checkUntilMarket = 3;
    public int checkUntilLvl = 20;

    /// <summary>The panel.</summary>
    public required SceneObject panel;

    /// <summary>The name to export under.</summary>
    public required TextField inputField;

    /// <summary>The list of save states.</summary>
    public required SceneObject listContent;

    /// <summary>One row of that list.</summary>
    public required Template<JsonSaveStatePanel> saveStateRowTemplate;

    private readonly List<string> forConversionList = [];
    private string saveStateName = "";
    /// <summary>
    /// Taken once in OnCreated, so HidePanel does not return to a time scale that was set later.
    /// </summary>
    private float defaultTimeScale;
    private Dictionary<string, object?> saveDict = [];

    public SaveService SaveService => ServiceProvider.GetService<SaveService>();

    private List<string> TestStates => forTestingSaveStateList?.SavesList ?? [];

    public static void OpenPanel()
    {
        if (Instance is not { } tool)
            return;

        if (tool.pauseGame && tool.useStateMachine)
            StateMachineAnchor.Active<PauseState>();
        else if (tool.pauseGame)
            Clock.TimeScale = 0;

        tool.panel.SetActive(true);
        tool.UpdateSaveList();
    }

    public void HidePanel()
    {
        if (pauseGame && useStateMachine)
            StateMachineAnchor.Active<ResumeState>();
        else if (pauseGame)
            Clock.TimeScale = MathF.Max(defaultTimeScale, 1);

        panel.SetActive(false);
        ClearTexts();
    }

    public void ClearTexts() => Pick("");

    public void SaveStateName(string input) => saveStateName = input;

    public void LogPath() => Log.Info("Data path is: " + DataFolder.Location);

    /// <summary>
    /// Rebuilds the rows from nothing and ends by clearing the chosen name, so a name has to be
    /// picked again after an export or a deletion.
    /// </summary>
    public void UpdateSaveList()
    {
        listContent.Transform.DestroyChildren();
        if (hasProjectSaveStates)
        {
            TestStates.ForEach(name => AddRow(name).PanelNameText.Color = Color.Red);
            forConversionList.ForEach(name => AddRow(name).PanelNameText.Color = Color.Blue);
        }

        // IsSaveState reads the file and turns away one whose first byte is not 0, such as JSON
        // text that opens with a brace; an empty or null read passes.
        foreach (var file in DataFolder.List().Where(file => file.Contains(Extension) && IsSaveState(file)))
            AddRow(file);

        ClearTexts();
    }

    public void Import()
    {
        if (importToAnySaveService)
            ImportToSaveService();
        else
            ImportToJson();
    }

    /// <summary>Writes the chosen state's values over the store, whose other keys stay.</summary>
    public void ImportToSaveService() => Import((_, _) => WriteValues());

    /// <summary>Replaces the whole store by the chosen state.</summary>
    public void ImportToJson() => Import((backEnd, bytes) => backEnd.RawLoadFromFile(null, bytes));

    public void Export()
    {
        if (FileName() is not { } file || FileBackEnd() is not { } backEnd || !MayChange(file))
            return;

        backEnd.SaveToFile(file);
        UpdateSaveList();
    }

    public void DeleteSave()
    {
        if (FileName() is not { } file || !MayChange(file))
            return;

        if (!DataFolder.Exists(file))
            this.Log(DataFolder.PathOf(file) + " not found, probably already deleted.");
        else if (JsonBinarySaveService.TryOnDisk("delete", file, DataFolder.Delete))
            this.Log(DataFolder.PathOf(file) + " deleted with success!");

        UpdateSaveList();
    }

    /// <summary>Reads a save record of either form, and tells whether the bytes held one.</summary>
    public bool BinaryLoadFromBytes(byte[] bytes)
    {
        var values = SaveStreamReader.ValuesOf(ByteArrayToObject(bytes));
        // A failed decode empties the dictionary as well, so values from an earlier import do not
        // linger in it.
        saveDict = values ?? [];
        if (values is not null)
            this.Log($"{Owner.Name} | Loaded save dict from Binary");

        return values is not null;
    }

    public object? ByteArrayToObject(byte[] arrBytes) => JsonBinarySaveService.ByteArrayToObject(arrBytes);

    protected override bool OnCreated()
    {
        var isFirst = base.OnCreated();
        panel.SetActive(false);
        forConversionList.AddRange(
            from market in Enumerable.Range(0, checkUntilMarket)
            from level in Enumerable.Range(1, checkUntilLvl - 1)
            let name = forConversionKeyTemplate.NameOf(market, level)
            where Shipped(forConversionSaveStatePath, name) is not null
            select name
        );
        defaultTimeScale = Clock.TimeScale;
        return isFirst;
    }

    /// <summary>
    /// The extension is cut off before the lookup, so the same asset is found whether the name
    /// comes with it, as in the list, or without it.
    /// </summary>
    private static TextAsset? Shipped(string folder, string name) =>
        Assets.Load<TextAsset>($"{folder}/{name.Replace(Extension, "")}");

    /// <summary>The folder also holds the live save and the game's JSON settings, which are not the panel's to touch.</summary>
    private static bool IsSaveState(string file) =>
        !file.Equals(JsonBinarySaveService.DefaultSaveKey, StringComparison.OrdinalIgnoreCase)
        && JsonBinarySaveService.ReadFile(file) is not [not 0, ..];

    /// <summary>
    /// Both kinds of import run through here and differ only in what they do with the state. The
    /// bytes are decoded before apply is called, so an unreadable state changes neither the store
    /// nor the panel.
    /// </summary>
    private void Import(Action<JsonBinarySaveService, byte[]> apply)
    {
        if (
            FileName() is not { } file
            || FileBackEnd() is not { } backEnd
            || (ShippedState() ?? StoredState(file)) is not { } bytes
        )
            return;

        if (!BinaryLoadFromBytes(bytes))
        {
            this.LogError($"Could not decode save: {file}");
            return;
        }

        apply(backEnd, bytes);
        HidePanel();
        if (reloadSceneOnImport && levelSceneChanger is not null)
            this.DoAfterXFrames(framesBeforeReload, levelSceneChanger.LoadLevel);
    }

    private void WriteValues()
    {
        foreach (var (key, value) in saveDict)
        {
            // The boxed type picks the store's method: 2.5f goes to SetFloat and 3 to SetInt,
            // while anything else, null included, goes through ToText.
            if (value is float real)
                SaveService.SetFloat(key, real);
            else if (value is int whole)
                SaveService.SetInt(key, whole);
            else
                SaveService.SetString(key, SaveValue.ToText(value));
        }
    }

    /// <summary>
    /// Looks in the testing folder before the conversion folder, so a name found in both gives the
    /// testing state. Null sends Import on to the data folder.
    /// </summary>
    private byte[]? ShippedState()
    {
        if (!hasProjectSaveStates)
            return null;

        if (Shipped(forTestingSaveStatePath, saveStateName) is { } forTesting)
            return forTesting.Bytes;

        this.LogWarning(
            $"Could not find save: {saveStateName} in Resources/{forTestingSaveStatePath}, checking ForConversion saves."
        );
        if (Shipped(forConversionSaveStatePath, saveStateName) is { } forConversion)
            return forConversion.Bytes;

        this.LogWarning(
            $"Could not find save: {saveStateName} in Resources/{forConversionSaveStatePath}, checking persistentPath."
        );
        return null;
    }

    private byte[]? StoredState(string file)
    {
        if (!DataFolder.Exists(file))
            this.LogError("Could not find save: " + file);

        // A null result ends the import without touching the store.
        return JsonBinarySaveService.ReadFile(file);
    }

    private string? FileName()
    {
        // An empty name is an ordinary case, as after ClearTexts, and ends the action without an
        // error.
        if (saveStateName.Length == 0)
            return null;

        // Tested with the extension on, because the name is about to become a file name in the
        // data folder.
        if (DataFolder.IsBareName(saveStateName + Extension))
            return JsonBinarySaveService.GetSaveKey(saveStateName);

        this.LogError("A save's name must be a bare file name.");
        return null;
    }

    /// <summary>
    /// Guards Export and DeleteSave; Import only reads the file and so does not ask.
    /// </summary>
    private bool MayChange(string file)
    {
        if (IsSaveState(file))
            return true;

        this.LogError($"{file} is in use by the game, and is left as it is.");
        return false;
    }

    private JsonBinarySaveService? FileBackEnd()
    {
        var backEnd = SaveService.FindSaveOption(SaveSystemOptions.JSON) as JsonBinarySaveService;
        if (backEnd is null)
            this.LogError("Could not find save service.");

        return backEnd;
    }

    private JsonSaveStatePanel AddRow(string name)
    {
        var row = saveStateRowTemplate.Instantiate(listContent.Transform);
        row.PanelName = name;
        // Picks the name without its extension, since FileName appends Extension itself for its
        // check.
        row.SubscribeToClickEvent(() => Pick(name.Replace(Extension, "")));
        return row;
    }

    private void Pick(string name)
    {
        // The field and the text box are set together, so that the name shown is the one the next
        // action uses.
        saveStateName = name;
        inputField.Text = name;
    }
}
