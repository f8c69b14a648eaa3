namespace Qelvane.Kestomart.UI;

/// <summary>Hands a scene's indicator canvas to the indicators.</summary>
public abstract class IndicatorCanvasSource : Component
{
    /// <summary>The one below this object when left empty.</summary>
    public IndicatorCanvas? indicatorCanvas;

    public IndicatorCanvas? IndicatorCanvas => indicatorCanvas;

    protected override void Wake()
    {
        if (indicatorCanvas is not null)
            return;

        var found = GetAllInChildren<IndicatorCanvas>(includeInactive: true);
        if (found.Count == 0)
            QelDebug.LogError("Could not find any IndicatorCanvas.", this);
        else if (found.Count > 1)
            QelDebug.LogError("Found multiple IndicatorCanvas, should have only one.", this);

        indicatorCanvas = found.FirstOrDefault();
    }
}
