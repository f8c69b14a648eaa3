namespace Qelvane.Kestomart.Maps;

/// <summary>Hands the map's indicator canvas to the indicators that belong on it.</summary>
public sealed class MapIndicatorCanvasGetter : Component
{
    /// <summary>Looked for among the children when not set.</summary>
    public IndicatorCanvas? indicatorCanvas;

    public IndicatorCanvas? IndicatorCanvas => indicatorCanvas;

    protected override void Wake()
    {
        if (indicatorCanvas != null)
            return;

        var found = GetAllInChildren<IndicatorCanvas>(includeInactive: true);
        if (found.Count == 0)
            QelDebug.LogError("Could not find any IndicatorCanvas.");
        else if (found.Count > 1)
            QelDebug.LogError("Found multiple IndicatorCanvas, should have only one.");

        indicatorCanvas = found.FirstOrDefault();
    }
}
