namespace Qelvane.Engine;

/// <summary>Runs a game without window or sound, as fast as it is stepped. The same seed and input give the same run.</summary>
public sealed class HeadlessHost
{
    /// <summary>Takes over the calendar of <paramref name="settings"/>, unless it is a simulated one already.</summary>
    public HeadlessHost(GameDefinition game, HostSettings settings)
    {
        Calendar = settings.Calendar as SimulatedCalendar ?? new SimulatedCalendar();
        Runtime = new Runtime(game, settings with { Calendar = Calendar });
    }

    public Runtime Runtime { get; }

    public SimulatedCalendar Calendar { get; }

    public InputQueue Input => Runtime.InputQueue;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Step()
    {
        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Runtime.Step(FrameSeconds);
    }
}
