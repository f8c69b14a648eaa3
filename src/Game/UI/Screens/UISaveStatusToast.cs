namespace Qelvane.Kestomart.UI;

/// <summary>
/// Says for a while, without stopping the game, that the save could not be written and why, and later that it was written
/// again. The save reports each only once for a run of failures. While a dialog is in view the toast waits behind it, for
/// it would cover the dialog's button, and the player reads one thing at a time.
/// </summary>
public sealed class UISaveStatusToast : ShowHideChildren
{
    /// <summary>Says what happened to the save.</summary>
    public required Label text;

    /// <summary>The panel, tinted red while saving fails and green when it works again.</summary>
    public required Image panel;

    /// <summary>The icon beside the text: a warning while saving fails, a tick once it works.</summary>
    public required Image icon;

    /// <summary>The icon while saving fails.</summary>
    public Sprite? failingIcon;

    /// <summary>The icon once saving works again.</summary>
    public Sprite? workingIcon;

    /// <summary>The panel's colour while saving fails.</summary>
    public Color failingColor = Color.Red;

    /// <summary>The panel's colour once saving works again.</summary>
    public Color workingColor = Color.Green;

    /// <summary>Real seconds for which the toast stays in view.</summary>
    public float shownFor = 8;

    /// <summary>The text for a disk without room.</summary>
    public required LocalString diskFull;

    /// <summary>The text for a folder that may not be written.</summary>
    public required LocalString denied;

    /// <summary>The text for a folder or pipe where the save goes.</summary>
    public required LocalString notAFile;

    /// <summary>The text for any other failure of the disk.</summary>
    public required LocalString otherFailure;

    /// <summary>The text once a save is written again.</summary>
    public required LocalString worksAgain;

    private static readonly SaveNoticeKind[] Shown = [SaveNoticeKind.SavingFails, SaveNoticeKind.SavingWorks];

    private Routine? showing;

    private static SaveService Saves => ServiceProvider.GetService<SaveService>();

    protected override void Enable()
    {
        Saves.OnNotice += Hear;
        Saves.TakeUntold(Shown).ForEach(Hear);
    }

    protected override void Disable() => Saves.OnNotice -= Hear;

    private void Hear(SaveNotice notice)
    {
        if (!Shown.Contains(notice.Kind))
            return;

        var works = notice.Kind == SaveNoticeKind.SavingWorks;
        text.Localized = works
            ? worksAgain
            : notice.Reason switch
            {
                WriteFailure.DiskFull => diskFull,
                WriteFailure.Denied => denied,
                WriteFailure.NotAFile => notAFile,
                _ => otherFailure,
            };
        panel.Color = works ? workingColor : failingColor;
        icon.Sprite = works ? workingIcon : failingIcon;
        StopRoutine(showing);
        showing = StartRoutine(ShowForAWhile());
    }

    private IEnumerator<Wait> ShowForAWhile()
    {
        var left = shownFor;
        while (left > 0)
        {
            var isBehindADialog = Modal.IsAnyInView;
            if (isBehindADialog == IsShown)
            {
                if (isBehindADialog)
                    Hide();
                else
                    Show();
            }

            yield return Wait.Frame;

            if (!isBehindADialog)
                left -= Clock.UnscaledDelta;
        }

        showing = null;
        Hide();
    }
}
