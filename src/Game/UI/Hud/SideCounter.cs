namespace Qelvane.Kestomart.UI;

/// <summary>A second counter of a resource, on a screen that covers the HUD's. Effects go on flying to the HUD's.</summary>
public sealed class SideCounter : ResourceHUD
{
    protected override void LinkIcon() => image.Sprite = resource.icon;
}
