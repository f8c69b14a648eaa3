namespace Qelvane.Engine;

/// <summary>The light of a time of day.</summary>
/// <param name="Key">Multiplies the directional light.</param>
/// <param name="Sky">Ambient light on surfaces that face up.</param>
/// <param name="Bounce">Ambient light on surfaces that face down.</param>
/// <param name="Backdrop">Shown where nothing is drawn.</param>
public readonly record struct Atmosphere(Color Key, Color Sky, Color Bounce, Color Backdrop)
{
    public static Atmosphere Sunny { get; } =
        new(new(0.32f, 0.27f, 0.14f), new(0.75f, 0.77f, 0.88f), new(0.84f, 0.80f, 0.73f), new(0.56f, 0.81f, 0.96f));

    public static Atmosphere Moonlit { get; } =
        new(new(0.09f, 0.12f, 0.17f), new(0.30f, 0.36f, 0.62f), new(0.30f, 0.32f, 0.54f), new(0.08f, 0.11f, 0.27f));

    public static Atmosphere Lerp(Atmosphere from, Atmosphere to, float t) =>
        new(
            Color.Lerp(from.Key, to.Key, t),
            Color.Lerp(from.Sky, to.Sky, t),
            Color.Lerp(from.Bounce, to.Bounce, t),
            Color.Lerp(from.Backdrop, to.Backdrop, t)
        );
}
