namespace Qelvane.Kestomart.Speech;

/// <summary>Where a bubble sits relative to its speaker.</summary>
public enum BubblePosition
{
    UpperCenter = 1,
    UpperLeft = 2,
    UpperRight = 3,
    LowerCenter = 4,
    LowerLeft = 5,
    LowerRight = 6,
}
