namespace Qelvane.Engine;

/// <summary>Game time, real time and the calendar. All of them stand still within a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds since launch.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Game seconds since the last frame; <see cref="FixedStep"/> inside a physics step.</summary>
    public static float Delta => State.InFixedStep ? FixedStep : State.Delta;

    /// <summary>Real seconds since launch.</summary>
    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>Real seconds since the last frame; never 0.</summary>
    public static float UnscaledDelta => State.InFixedStep ? FixedStep : State.UnscaledDelta;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float TimeScale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    public static int FrameCount => State.FrameCount;

    public static bool InFixedStep => State.InFixedStep;

    /// <summary>How far the frame is into the next physics step, from 0 to 1.</summary>
    public static float FixedStepFraction => State.StepFraction;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Runtime.Current.Settings.Calendar.GetLocalNow().DateTime;

    private static FrameClock State => Runtime.Current.Clock;
}
