namespace Qelvane.Utils;

/// <summary>Anything whose progress a fill widget can show.</summary>
public interface IFill
{
    float NormalizedFill { get; }

    float SizeMultiplier => 1;

    /// <summary>Degrees; a negative angle leaves the widget's rotation alone.</summary>
    float RotationAngle => -1;
}
