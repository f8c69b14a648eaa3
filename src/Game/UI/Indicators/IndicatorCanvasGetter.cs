namespace Qelvane.Kestomart.UI;

/// <summary>Where a market's indicators find their canvas.</summary>
public sealed class IndicatorCanvasGetter : IndicatorCanvasSource;
