namespace Qelvane.Kestomart;

/// <summary>A pop-up that never shows again, in any later run, once the player has closed it.</summary>
public class ShowOnlyOnce : ShowHideChildren
{
    public Button? hideButton;

    /// <summary>The preferences key. Pop-ups with the same one share their flag.</summary>
    public string persistentId = "";

    public bool pauseGameDuringShow;

    private PersistentBool? hasAlreadyShown;

    public bool HasAlreadyShown
    {
        get => hasAlreadyShown?.Value ?? false;
        set => hasAlreadyShown?.Value = value;
    }

    public override void Show()
    {
        if (HasAlreadyShown)
            return;

        if (pauseGameDuringShow)
            StateMachineAnchor.Active<PauseState>();

        base.Show();
    }

    public override void Hide()
    {
        if (HasAlreadyShown)
            return;

        HasAlreadyShown = true;
        if (pauseGameDuringShow)
            StateMachineAnchor.Active<ResumeState>();

        base.Hide();
    }

    protected override void Wake()
    {
        hasAlreadyShown = new PersistentBool(persistentId);
        hideButton?.OnClick.Add(Hide);
    }

    protected override void Destroyed() => hideButton?.OnClick.Remove(Hide);
}
