namespace Qelvane.Kestomart.Cameras;

/// <summary>Shows and hides one view on request.</summary>
public class CameraViewChanger : Component
{
    /// <summary>Point the view at the target before showing it.</summary>
    public bool hasTarget;

    /// <summary>What the view points at, where it has a target.</summary>
    public Transform? target;

    /// <summary>The view shown.</summary>
    public required ViewCameraEvent changeToView;

    public ViewCameraEvent ChangeToView => changeToView;

    public void Show() => ShowView();

    public void Hide() => HideView();

    protected virtual void ShowView()
    {
        if (hasTarget && target is not null)
            changeToView.SetTarget(target);

        CameraManager.ShowView(changeToView);
    }

    protected virtual void HideView() => CameraManager.HideView(changeToView);
}
