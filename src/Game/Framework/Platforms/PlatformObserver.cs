namespace Qelvane.Utils;

/// <summary>
/// Base of the components that adapt to the phone or the web form. It reports the form when enabled and again at start,
/// so every handler must give the same result when repeated.
/// </summary>
public class PlatformObserver : Component
{
    protected AppPlatform currentPlatform;

    public event Action? OnPlatformSwitchedToMobile;

    public event Action? OnPlatformSwitchedToWeb;

    public AppPlatform CurrentPlatform => App.Platform;

    /// <summary>The observer on an object, added if it has none.</summary>
    public static PlatformObserver On(SceneObject owner) => owner.Get<PlatformObserver>() ?? owner.Add<PlatformObserver>();

    public void SetCurrentPlatform()
    {
        currentPlatform = CurrentPlatform;
        if (currentPlatform == AppPlatform.Phone)
            RaiseMobileSwitch();
        else
            RaiseWebSwitch();
    }

    public void CheckCurrentPlatform()
    {
        if (currentPlatform != CurrentPlatform)
            SetCurrentPlatform();
    }

    public void RaiseMobileSwitch()
    {
        OnPlatformSwitchedToMobile?.Invoke();
        CallbackSwitchMobile();
    }

    public void RaiseWebSwitch()
    {
        OnPlatformSwitchedToWeb?.Invoke();
        CallbackSwitchWeb();
    }

    /// <summary>For builders, once the component's fields are set.</summary>
    public virtual void CallbackOnValidate() { }

    protected virtual void CallbackSwitchMobile() { }

    protected virtual void CallbackSwitchWeb() { }

    protected override void Wake() => currentPlatform = CurrentPlatform;

    protected override void Enable() => SetCurrentPlatform();

    protected override void Start() => SetCurrentPlatform();

    protected override void Update() => CheckCurrentPlatform();
}
