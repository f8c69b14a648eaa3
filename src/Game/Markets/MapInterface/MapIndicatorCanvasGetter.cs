namespace Qelvane.Kestomart.Maps;

/// <summary>Hands the map's indicator canvas to the indicators that belong on it.</summary>
public sealed class MapIndicatorCanvasGetter : IndicatorCanvasSource;
