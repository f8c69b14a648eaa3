namespace Qelvane.Utils;

/// <summary>One logo of the splash scene: it fades in, holds and fades out.</summary>
public sealed class SplashLogo : Component
{
    /// <summary>The logo's group, whose opacity fades.</summary>
    public required UiGroup canvas;

    /// <summary>Game seconds that the logo takes to fade in, and again to fade out.</summary>
    public float fadeDuration = 1;

    /// <summary>Game seconds at full strength.</summary>
    public float duration = 2;

    public IEnumerator<Wait> Run()
    {
        yield return Wait.For(Fade(0, 1));
        yield return Wait.Seconds(duration);
        yield return Wait.For(Fade(1, 0));
    }

    protected override void Start() => canvas.Alpha = 0;

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (var t = 0f; t < 1; t += Clock.Delta / fadeDuration)
        {
            canvas.Alpha = Maths.Lerp(from, to, t);
            yield return Wait.Frame;
        }

        canvas.Alpha = to;
    }
}
