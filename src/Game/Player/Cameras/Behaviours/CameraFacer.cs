namespace Qelvane.Kestomart.Cameras;

/// <summary>Keeps its object facing the way a camera looks, and switches itself off without one.</summary>
public abstract class CameraFacer : Component
{
    protected Transform? lookAtTransform;

    public void UpdateLookAtRotation()
    {
        if (lookAtTransform.IsAlive())
            Transform.Forward = lookAtTransform.Forward;
        else
            Enabled = false;
    }

    protected override void Update() => UpdateLookAtRotation();
}

/// <summary>Faces the way the market's camera looks.</summary>
public sealed class LookAtMainCameraManager : CameraFacer
{
    protected override void Wake() => lookAtTransform = CameraManager.MainCamera?.Transform;
}

/// <summary>Faces the way the map's camera looks.</summary>
public sealed class LookAtMainCameraMap : CameraFacer
{
    protected override void Enable() => lookAtTransform = MapCameraManager.MainCamera?.Transform;
}
