namespace Qelvane.Engine;

/// <summary>The light that falls on everything. It outlives scenes, so each scene sets what it needs.</summary>
public static class Lighting
{
    public static Atmosphere ByDay
    {
        get => System.Day;
        set => System.Day = value;
    }

    public static Atmosphere ByNight
    {
        get => System.Dark;
        set => System.Dark = value;
    }

    /// <summary>From 0, day, to 1, night, when glowing surfaces and night lamps are fully on.</summary>
    public static float Night
    {
        get => System.Night;
        set => System.Night = Math.Clamp(value, 0, 1);
    }

    public static Atmosphere Current => Atmosphere.Lerp(ByDay, ByNight, Night);

    /// <summary>The enabled lights. The directional one enabled last is the sun.</summary>
    public static IReadOnlyList<Light> Lights => System.Lights;

    private static RenderSystem System => Runtime.Current.Rendering;
}
