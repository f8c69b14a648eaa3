using SDL;

namespace Qelvane.Desktop;

/// <summary>Runs a game in a window, with its data folder, settings, log and sound.</summary>
public static class DesktopHost
{
    /// <summary>
    /// Returns the process's exit code. What prevents a start is told in one line on standard error and in a message box,
    /// for somebody who started the game from an icon sees no standard error.
    /// </summary>
    /// <param name="folderName">The data folder's name under the user's local application data.</param>
    public static int Run(GameDefinition game, string folderName)
    {
        try
        {
            var home = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            var folder = Path.Combine(home, folderName);
            using var claim = Claim(folder, game.Title);
            Play(game, folder, claim);
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine(problem.Message);
            Tell($"{game.Title} cannot start", problem.Message);
            return 1;
        }
    }

    /// <summary>Shows a message box and waits until it is closed. Without a display there is none, and no wait.</summary>
    private static unsafe void Tell(string title, string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static void Play(GameDefinition game, string folder, Disk? disk)
    {
        using var log = new GameLog(folder);
        log.Write(new LogEntry(LogSeverity.Info, $"{game.Title} {game.Version}", null));
        DesktopSettings desktop = DesktopSettings.Load(
            folder,
            problem =>
            {
                Console.Error.WriteLine(problem);
                log.Write(new LogEntry(LogSeverity.Warning, problem, null));
            }
        );

        var shape = new DisplayState(desktop.Platform);
        using var window = new GameWindow(game.Title, shape.Width, shape.Height);
        if (game.Icon is not null)
            window.SetIcon(game.Icon);

        var runtime = new Runtime(
            game,
            new HostSettings
            {
                DataFolder = folder,
                Platform = desktop.Platform,
                DeveloperTools = desktop.DeveloperTools,
                Interstitials = desktop.Interstitials,
                Seed = Random.Shared.Next(),
                Language = PreferredLanguage(),
                LogSink = log.Write,
                Disk = disk ?? Disk.Real,
            }
        );

        using var audio = new AudioDevice(Sounds.Mixer);
        new WindowLoop(window, runtime, audio).Run();
    }

    /// <summary>
    /// Holds the folder for this process. A folder that cannot be written is not claimed: the game plays without saving, and
    /// says so, which is better than not playing at all.
    /// </summary>
    private static FolderClaim? Claim(string folder, string title)
    {
        try
        {
            return FolderClaim.TryClaim(folder)
                ?? throw new HostException($"{title} is already running with the data folder {folder}.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException && Directory.Exists(folder))
        {
            Console.Error.WriteLine(
                $"{title} cannot write to its data folder {folder}, and will save nothing: {problem.Message}"
            );
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"{title} cannot use its data folder {folder}: {problem.Message}");
        }
    }

    private static unsafe string PreferredLanguage()
    {
        using var locales = SDL3.SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";

        var language = SDL3.PtrToStringUTF8(locales[0].language) ?? "en";
        return SDL3.PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
    }
}
