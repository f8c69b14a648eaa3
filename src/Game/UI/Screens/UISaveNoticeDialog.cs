namespace Qelvane.Kestomart.UI;

/// <summary>
/// Tells the player that their save could not be used as it was, and where it is kept: a damaged one was set aside and a
/// new game began, or a later version's save was copied aside. The game waits until the dialog is closed.
/// </summary>
public sealed class UISaveNoticeDialog : ShowHideChildren
{
    /// <summary>The dialog's title, which says what became of the save.</summary>
    public required Label title;

    /// <summary>The paragraph that says what happened and what the player plays on with.</summary>
    public required Label text;

    /// <summary>Shows the kept copy's path.</summary>
    public required Label place;

    /// <summary>Closes the dialog, and lets the game go on.</summary>
    public required Button closeButton;

    /// <summary>The title for a save that could not be read.</summary>
    public required LocalString damagedTitle;

    /// <summary>The paragraph for a save that could not be read, before the path of the kept file.</summary>
    public required LocalString damagedText;

    /// <summary>The paragraph for a folder or a pipe found where the save belongs, before the path that it was moved to.</summary>
    public required LocalString blockedText;

    /// <summary>The title for a save of a later version.</summary>
    public required LocalString newerTitle;

    /// <summary>The paragraph for a save of a later version, before the path of the untouched copy.</summary>
    public required LocalString newerText;

    private static readonly SaveNoticeKind[] Shown = [SaveNoticeKind.DamagedSetAside, SaveNoticeKind.NewerSetAside];

    private readonly Queue<SaveNotice> waiting = [];
    private bool isOpen;
    private bool wasOnMap;

    private static SaveService Saves => ServiceProvider.GetService<SaveService>();

    protected override void Wake() => closeButton.OnClick.Add(Close);

    protected override void Enable()
    {
        Saves.OnNotice += Hear;
        Saves.TakeUntold(Shown).ForEach(Hear);
    }

    protected override void Disable() => Saves.OnNotice -= Hear;

    protected override void Destroyed() => closeButton.OnClick.Remove(Close);

    private void Hear(SaveNotice notice)
    {
        if (!Shown.Contains(notice.Kind))
            return;

        waiting.Enqueue(notice);
        if (!isOpen)
            UIPostUpdateScreen.WhenOutOfTheWay(OpenNext);
    }

    private void OpenNext()
    {
        UIPostUpdateScreen.OnHide -= OpenNext;
        if (isOpen || !waiting.TryDequeue(out var notice))
            return;

        var damaged = notice.Kind == SaveNoticeKind.DamagedSetAside;
        title.Localized = damaged ? damagedTitle : newerTitle;
        text.Localized =
            !damaged ? newerText
            : notice.Reason == WriteFailure.NotAFile ? blockedText
            : damagedText;
        place.Text = notice.Path;
        isOpen = true;
        Show();
        wasOnMap = StateMachineAnchor.IsActive<MapState>();
        if (!StateMachineAnchor.IsActive<PauseState>())
            StateMachineAnchor.Active<PauseState>();
    }

    private void Close()
    {
        if (!isOpen)
            return;

        isOpen = false;
        Hide();
        if (wasOnMap)
            StateMachineAnchor.Active<MapState>();
        else
            StateMachineAnchor.Active<ResumeState>();

        OpenNext();
    }
}
