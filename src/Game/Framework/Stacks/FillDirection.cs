namespace Qelvane.Utils;

/// <summary>The order in which a pile fills its axes. The last one named is unbounded.</summary>
public enum FillDirection
{
    XZY,
    XYZ,

    /// <summary>XYZ until the limits are full, and XZY from then on.</summary>
    XYZ_XZY,
}
