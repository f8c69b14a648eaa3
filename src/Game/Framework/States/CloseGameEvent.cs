namespace Qelvane.Kestomart;

/// <summary>Announces that the game goes to the background, which on a phone may be the last it ever hears.</summary>
public sealed class CloseGameEvent : Singleton<CloseGameEvent>
{
    public static event Action? OnQuit;

    protected override void AppPaused(bool paused)
    {
        if (paused)
            OnQuit?.Invoke();
    }
}
