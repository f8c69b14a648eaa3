namespace Qelvane.Kestomart.UI;

/// <summary>Shows while the office's props are revealed, and once more when all of them are there.</summary>
public sealed class UIOfficeComplete : ShowHideChildren
{
    /// <summary>Shown while props are revealed.</summary>
    public required SceneObject officeUpdated;

    /// <summary>From the end of the reveals to <see cref="OnHideUpdate"/>.</summary>
    public float delayToRaiseHideEvent = 1;

    /// <summary>Shown when all the props are there.</summary>
    public required SceneObject officeComplete;

    public SceneObject? screenLock;
    public float timeShowingComplete = 2;

    /// <summary>The shot of the office's reveal.</summary>
    public required CameraEvent cameraEvent;

    public static event Action<UIOfficeComplete>? OnShow;

    public static event Action<UIOfficeComplete>? OnHide;

    public static event Action<UIOfficeComplete>? OnHideUpdate;

    public void OfficeUpdate()
    {
        ShowVariant(complete: false);
        screenLock?.SetActive(false);
    }

    public void OfficeComplete()
    {
        Hide();
        this.DoAfterTime(delayToRaiseHideEvent, () => OnHideUpdate?.Invoke(this));
        if (!OfficeManager.AllUnlocked)
            return;

        ShowVariant(complete: true);
        this.DoAfterTime(timeShowingComplete, Hide);
    }

    protected override void Wake()
    {
        cameraEvent.OnShow += OfficeUpdate;
        OfficeManager.OnEmptyQueue += OfficeComplete;
    }

    protected override void Destroyed()
    {
        cameraEvent.OnShow -= OfficeUpdate;
        OfficeManager.OnEmptyQueue -= OfficeComplete;
    }

    protected override void AfterShow() => OnShow?.Invoke(this);

    protected override void AfterHide() => OnHide?.Invoke(this);

    private void ShowVariant(bool complete)
    {
        officeUpdated.SetActive(!complete);
        officeComplete.SetActive(complete);
        Show();
    }
}
