namespace Qelvane.Kestomart.UI;

/// <summary>Tells the player, once, that their older save was converted. Other pop-ups wait for it.</summary>
public sealed class UIPostUpdateScreen : ShowHideChildren
{
    public bool pauseOnScreen = true;

    /// <summary>Raised once the intro's shots are over, when the screen shows.</summary>
    public required GameEvent onAfterCutscenesStart;

    /// <summary>Closes the screen.</summary>
    public required Button closeButton;

    public static event Action? OnShow;

    public static event Action? OnHide;

    private static bool hasBeenClosed;

    public static bool IsDueOrOpen =>
        ConvertSaveDataBeforeVersion.HasConverted && !hasBeenClosed && Scenes.Find<UIPostUpdateScreen>() is not null;

    /// <summary>Shows another pop-up now, or when this screen closes. The action must unsubscribe itself.</summary>
    public static void WhenOutOfTheWay(Action show)
    {
        OnHide -= show;
        if (IsDueOrOpen)
            OnHide += show;
        else
            show();
    }

    public void ShowScreen()
    {
        if (!IsDueOrOpen)
            return;

        Show();
        OnShow?.Invoke();
        if (pauseOnScreen && !StateMachineAnchor.IsActive<PauseState>())
            StateMachineAnchor.Active<PauseState>();
    }

    public void HideScreen()
    {
        hasBeenClosed = true;
        Hide();

        // Resume first, or it would undo the pause of a pop-up that was waiting.
        if (pauseOnScreen)
            StateMachineAnchor.Active<ResumeState>();

        OnHide?.Invoke();
    }

    protected override void Wake()
    {
        onAfterCutscenesStart.OnRaised += ShowScreen;
        closeButton.OnClick.Add(HideScreen);
    }

    protected override void Destroyed()
    {
        onAfterCutscenesStart.OnRaised -= ShowScreen;
        closeButton.OnClick.Remove(HideScreen);
    }
}
