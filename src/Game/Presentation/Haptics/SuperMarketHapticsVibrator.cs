namespace Qelvane.Kestomart;

/// <summary>The game's vibrator. It lives across scenes, and announces each setting of its switch.</summary>
public sealed class SuperMarketHapticsVibrator : Vibrator<SuperMarketHapticsVibrator>
{
    public static event Action<bool>? OnMustActive;

    public static bool MustVibrate => Instance?.mustVibrate == true;

    public static void SetMustVibrate(bool value)
    {
        if (Instance is not { } vibrator)
            return;

        vibrator.mustVibrate = value;
        OnMustActive?.Invoke(value);
    }

    protected override void Wake()
    {
        base.Wake();
        Owner.KeepAcrossScenes();
    }
}
