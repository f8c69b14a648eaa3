namespace Qelvane.Utils;

/// <summary>Gives an interface rectangle the layout of the running form.</summary>
public sealed class PlatformUI : PlatformObserver
{
    /// <summary>The rectangle on the same object unless set.</summary>
    public UiRect? rectTransform;

    public required PlatformUIConfig platformUIConfig;

    private UiRect Target => rectTransform ??= Get<UiRect>()!;

    public void LoadMobileTransform() => PlatformUIConfig.LoadTransform(platformUIConfig.MobileTransform, Target);

    public void LoadWebTransform() => PlatformUIConfig.LoadTransform(platformUIConfig.WebTransform, Target);

    /// <summary>For builders: notes the rectangle's present layout as the phone's.</summary>
    public void SaveMobileTransform()
    {
        PlatformUIConfig.CopyTransform(Target, out platformUIConfig.MobileTransform);
        Log.Info("Saved Mobile configuration with success.");
    }

    /// <summary>For builders: notes the rectangle's present layout as the web's.</summary>
    public void SaveWebTransform()
    {
        PlatformUIConfig.CopyTransform(Target, out platformUIConfig.WebTransform);
        Log.Info("Saved Web configuration with success.");
    }

    protected override void CallbackSwitchMobile() => LoadMobileTransform();

    protected override void CallbackSwitchWeb() => LoadWebTransform();
}
