/*
 * Shows the office view at once if no shot is waiting, and otherwise when the next shot ends. The
 * first showing is recorded in the save and announced before the view is requested.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Shows the office when its props unlock, after any shot that is waiting.</summary>
public sealed class OfficeCameraViewChanger : CameraViewChanger
{
    public const string SaveKey = "Qelvane.TovrasSupermarket.Office.FirstTimeUnlock";

    public static event Action? OnFirstTimeUnlocked;

    public void TryShow()
    {
        CameraManager.OnAnySequencedCameraEventEnd -= ShowAfterShot;
        // Count leaves out a shot that is playing, since that one has already been taken from the
        // queue.
        if (CameraManager.CameraAnimations is { Count: > 0 })
            CameraManager.OnAnySequencedCameraEventEnd += ShowAfterShot;
        else
            ShowView();
    }

    protected override void Destroyed() => CameraManager.OnAnySequencedCameraEventEnd -= ShowAfterShot;

    protected override void ShowView()
    {
        if (SaveService.Instance.GetInt(SaveKey, 0) != 1)
        {
            SaveService.Instance.SetInt(SaveKey, 1);
            OnFirstTimeUnlocked?.Invoke();
        }

        base.ShowView();
    }

    private void ShowAfterShot(CameraEvent ended)
    {
        // One ended shot is enough, even if more are waiting.
        CameraManager.OnAnySequencedCameraEventEnd -= ShowAfterShot;
        ShowView();
    }
}
