namespace Qelvane.Utils;

/// <summary>Offers the running form as scene events.</summary>
public sealed class PlatformSwitchEvents : PlatformObserver
{
    public readonly SceneEvent OnSwitchedToMobile = new();
    public readonly SceneEvent OnSwitchedToWeb = new();

    /// <summary>For wiring: removes an object that one form does not use.</summary>
    public void DestroySceneObject(SceneObject objectToDestroy) => objectToDestroy.Destroy();

    protected override void CallbackSwitchMobile() => OnSwitchedToMobile.Invoke();

    protected override void CallbackSwitchWeb() => OnSwitchedToWeb.Invoke();
}
