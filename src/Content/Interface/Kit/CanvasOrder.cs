namespace Qelvane.Kestomart.Content;

/// <summary>The screen canvases from back to front.</summary>
public enum CanvasOrder
{
    Indicators,
    Hud,
    Tutorial,
    Screens,
    Popups,
    Transition,
    Services,
    DeveloperTools,
}
