namespace Qelvane.Kestomart.Cameras;

/// <summary>Shows a sector from the moment it is bought until its pop-up is dismissed.</summary>
public sealed class SectorCameraViewChanger : CameraViewChanger
{
    /// <summary>The sector's tile.</summary>
    public required BuyableSectorBehavior sector;

    protected override void Wake()
    {
        sector.OnExpansionBought += ShowView;
        UIExpansionPopup.OnAnyHide += PopupHidden;
    }

    protected override void Destroyed()
    {
        sector.OnExpansionBought -= ShowView;
        UIExpansionPopup.OnAnyHide -= PopupHidden;
    }

    private void PopupHidden(UIExpansionPopup popup)
    {
        if (popup.openOnSector == sector.sector)
            HideView();
    }
}
