namespace Qelvane.Engine;

/// <summary>The quality level in use: 0 is the higher one and 1 the lower.</summary>
public static class Quality
{
    public const int High = 0;
    public const int Low = 1;

    /// <summary>Setting it also returns to that level's standard profile.</summary>
    public static int Level
    {
        get => System.QualityLevel;
        set
        {
            System.QualityLevel = Math.Clamp(value, High, Low);
            System.QualityProfile = null;
        }
    }

    public static QualityProfile Profile
    {
        get => System.QualityProfile ?? (Level == High ? QualityProfile.High : QualityProfile.Low);
        set => System.QualityProfile = value;
    }

    private static RenderSystem System => Runtime.Current.Rendering;
}
