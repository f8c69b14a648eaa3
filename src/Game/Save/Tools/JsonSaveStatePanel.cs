namespace Qelvane.Kestomart;

/// <summary>One row of the save-state panel's list.</summary>
public sealed class JsonSaveStatePanel : Component
{
    /// <summary>Picks the save state.</summary>
    public required Button panelButton;

    /// <summary>The save state's name.</summary>
    public required Label panelName;

    public string PanelName
    {
        get => panelName.Text;
        set => panelName.Text = value;
    }

    public Label PanelNameText => panelName;

    public void SubscribeToClickEvent(Action action) => panelButton.OnClick.Add(action);

    protected override void Destroyed() => panelButton.OnClick.Clear();
}
