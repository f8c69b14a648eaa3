/*
 * Holds app-wide state and a queue that Post fills and RunPosted empties as actions fall due.
 */
namespace Qelvane.Engine;

/// <summary>The state behind <see cref="App"/> and <see cref="Log"/>.</summary>
internal sealed class AppState
{
    private readonly List<(Action Action, int Frame, double Due)> posted = [];

    public Action? OnQuitting { get; set; }

    public Action<LogEntry>? OnLogged { get; set; }

    public bool IsFocused { get; set; } = true;

    public bool IsPaused { get; set; }

    public int TargetFrameRate { get; set; } = -1;

    public void Post(Action action, FrameClock clock, float delay) =>
        posted.Add((action, clock.FrameCount, clock.UnscaledTime + delay));

    public void RunPosted(FrameClock clock)
    {
        for (var i = 0; i < posted.Count; i++)
        {
            var (action, frame, due) = posted[i];
            // An action that posts itself again waits for a later frame, so this loop ends.
            if (frame == clock.FrameCount || due > clock.UnscaledTime)
                continue;

            // Stepping back keeps the entry that slides into this slot from being skipped.
            posted.RemoveAt(i--);
            Log.Guard(action);
        }
    }
}
