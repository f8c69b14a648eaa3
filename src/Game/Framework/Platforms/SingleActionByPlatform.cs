namespace Qelvane.Utils;

/// <summary>An observer with one reaction, which depends on whether the running platform is among those selected.</summary>
public abstract class SingleActionByPlatform : PlatformObserver
{
    public List<AppPlatform> selectedPlatforms = [];

    public bool IsSelectedPlatform => selectedPlatforms.Contains(CurrentPlatform);

    public override void CallbackOnValidate() => HandleAction();

    protected abstract void HandleAction();

    protected override void CallbackSwitchMobile() => HandleAction();

    protected override void CallbackSwitchWeb() => HandleAction();
}
