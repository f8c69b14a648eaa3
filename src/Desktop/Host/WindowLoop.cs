/*
 * Runs the game on the window's thread, from launch to quit. Each turn drains SDL's events into
 * the runtime's input queue, steps the runtime by the time since the last step, draws, presents
 * and waits out the rest of the frame. While the app is paused, turns only handle events. A quit
 * event, a closed window or a signal sets one flag, which ends the loop, and the runtime is told
 * to quit on every way out of it, exceptions included.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>Plays a game in a window until it is closed: events in, one step, one picture out.</summary>
internal sealed unsafe class WindowLoop(GameWindow window, Runtime runtime, AudioDevice audio)
{
    private const int NapMilliseconds = 200;

    private readonly FrameRenderer renderer = new(window.GL);
    private readonly WindowCursor cursor = new();
    /// <summary>
    /// Volatile because the signal handlers set it on another thread while the loop reads it.
    /// </summary>
    private volatile bool closing;
    /// <summary>
    /// The start of the latest step, which serves both to measure the next step and to pace the
    /// frame.
    /// </summary>
    private long frameStart;
    private Scene? shownScene;

    public void Run()
    {
        // These registrations last until Run returns, so a signal that arrives during runtime.Quit
        // is still caught and does not cut it short.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);

        runtime.Display.Clipboard = new SystemClipboard();
        Quality.Level = window.IsSoftware ? Quality.Low : Quality.High;
        // SDL sends text events only after this call; without it, typing would yield key events
        // alone.
        SDL_StartTextInput(window.Handle);
        FollowSize();

        try
        {
            runtime.Launch();
            // Taken after Launch, so that loading time does not count towards the first step.
            frameStart = Stopwatch.GetTimestamp();
            while (!closing)
                Turn();
        }
        finally
        {
            // Even a failure in drawing must not cost the player their progress.
            Log.Info($"Quitting after {Clock.FrameCount} frames and {Clock.Time:0} s of game time");
            runtime.Quit();
        }
    }

    private void Close(PosixSignalContext signal)
    {
        // Cancels the system's default action, which would end the process before the loop could
        // finish and quit the runtime.
        signal.Cancel = true;
        closing = true;
    }

    private void Turn()
    {
        if (App.IsPaused)
            SDL_WaitEventTimeout(null, NapMilliseconds);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        // Asked again because the events just handled may have paused or closed the game.
        if (App.IsPaused || closing)
            return;

        var now = Stopwatch.GetTimestamp();
        runtime.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
        frameStart = now;

        cursor.Show(runtime.Display.Cursor);
        renderer.Draw(Display.Width, Display.Height);
        window.Present();
        ReportShownScene();
        WaitOutFrame();
    }

    /// <summary>Notes in the log when the frame of a newly active scene has reached the screen, which times a launch.</summary>
    private void ReportShownScene()
    {
        if (Scenes.Active == shownScene)
            return;

        shownScene = Scenes.Active;
        Log.Info($"On screen: {shownScene.Name}");
    }

    /// <summary>
    /// Not every driver waits for the display. Aiming a little high keeps this out of the way of those that do.
    /// </summary>
    private void WaitOutFrame()
    {
        var rate = App.TargetFrameRate > 0 ? App.TargetFrameRate : window.RefreshRate * 1.03f;
        // The time already spent on stepping, drawing and presenting counts. At 60 Hz the aim is
        // 61.8 frames, or about 16.2 ms; a driver that waited 16.7 ms leaves nothing to sleep.
        TimeSpan left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    private void Handle(SDL_Event happening)
    {
        InputQueue input = runtime.InputQueue;
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN:
                // Moves the pointer first, so that the press lands where the click was even if no
                // motion event came before it.
                input.MovePointer(window.ToScreen(happening.button.x, happening.button.y));
                input.Press(KeyMap.Of(happening.button.Button));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP:
                input.Release(KeyMap.Of(happening.button.Button));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN:
                PressKey(KeyMap.Of(happening.key.scancode), happening.key.repeat);
                break;
            case SDL_EVENT_KEY_UP:
                input.Release(KeyMap.Of(happening.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    private void PressKey(Key key, bool isRepeat)
    {
        // Only the keys that erase text repeat: the others steer, and must stay down.
        if (isRepeat && key is Key.Backspace or Key.Delete)
            runtime.InputQueue.Release(key);

        runtime.InputQueue.Press(key);
    }

    private void SetPaused(bool paused)
    {
        // Maximising a window that was not paused also leads here, and must not reset the frame's
        // start.
        if (App.IsPaused == paused)
            return;

        Log.Info(paused ? "Minimised: paused" : "Restored: resumed");
        runtime.SetPaused(paused);
        audio.SetPaused(paused);
        // Keeps the time spent paused out of the next step.
        frameStart = Stopwatch.GetTimestamp();
    }

    private void FollowSize() => runtime.Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
}
