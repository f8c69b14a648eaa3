/*
 * Setup gives the buttons their actions and fills in the two labels. Neither Wake nor Start calls
 * it, so they stay unset until a caller does. Start only hides the owner, which Wake can first
 * keep across scene loads.
 */
namespace Qelvane.Utils;

/// <summary>A tester's buttons for resetting the game, beside the platform and the version. It hides itself at start.</summary>
public sealed class DebugCanvas : Component
{
    public int gameResetSceneID;
    public bool dontDestroyOnLoad;
    public required Button togglePanel;
    public required Button resetGame;
    public required Button resetScene;
    public required Button clearPrefs;
    public required SceneObject fpsPanel;
    public required Label platform;
    public required Label versionNumber;

    public void Setup()
    {
        Wire(togglePanel, () => fpsPanel.SetActive(!fpsPanel.ActiveSelf));
        Wire(resetGame, () => Scenes.Load(gameResetSceneID));
        Wire(resetScene, SceneManagerUtils.Reload);
        Wire(clearPrefs, Preferences.DeleteAll);
        platform.Text = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
        versionNumber.Text = "v" + App.Version;
    }

    protected override void Wake()
    {
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    protected override void Start() => Owner.SetActive(false);

    private static void Wire(Button button, Action action)
    {
        // Clearing first lets Setup run again: two toggle handlers on one click would flip the
        // panel and flip it back. It also drops handlers added elsewhere.
        button.OnClick.Clear();
        button.OnClick.Add(action);
    }
}
