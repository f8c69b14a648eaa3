namespace Qelvane.Kestomart;

/// <summary>Gives a camera the framing of the form being played.</summary>
public sealed class PlatformVcam : PlatformObserver
{
    /// <summary>The camera on this object when not set.</summary>
    public VirtualCamera? vcam;

    /// <summary>The two framings.</summary>
    public required PlatformVcamConfig platformVcamConfig;

    private VirtualCamera Vcam => vcam ??= Get<VirtualCamera>()!;

    public void LoadMobileVcam() => PlatformVcamConfig.LoadVcam(platformVcamConfig.MobileVcam, Vcam);

    public void LoadWebVcam() => PlatformVcamConfig.LoadVcam(platformVcamConfig.WebVcam, Vcam);

    public void SaveMobileVcam() => Save(platformVcamConfig.MobileVcam, "Mobile");

    public void SaveWebVcam() => Save(platformVcamConfig.WebVcam, "Web");

    protected override void CallbackSwitchMobile() => LoadMobileVcam();

    protected override void CallbackSwitchWeb() => LoadWebVcam();

    private void Save(PlatformVcamConfig.VcamFields into, string form)
    {
        PlatformVcamConfig.CopyVcam(Vcam, into);
        Log.Info($"Saved {form} configuration with success.");
    }
}
