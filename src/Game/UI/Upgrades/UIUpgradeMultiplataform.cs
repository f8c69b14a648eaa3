namespace Qelvane.Kestomart.UI;

/// <summary>Opens the upgrade screen that is laid out for the running platform.</summary>
public sealed class UIUpgradeMultiplataform : Component
{
    /// <summary>The screen of the phone form.</summary>
    public required UIUpgradeScreen UIUpgradeScreenMobile;

    /// <summary>The screen of the web form.</summary>
    public required UIUpgradeScreen UIUpgradeScreenWebGL;

    public static AppPlatform currentPlatform => App.Platform;

    public static bool isMobile => currentPlatform == AppPlatform.Phone;

    public static bool isWebGL => currentPlatform == AppPlatform.Web;

    public UIUpgradeScreen Screen => isMobile ? UIUpgradeScreenMobile : UIUpgradeScreenWebGL;

    public void MustShow() => Screen.MustShow();
}
