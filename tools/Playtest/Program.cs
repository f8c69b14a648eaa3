/*
 * Turns the command line into one playtest command and its result into the exit code. The first
 * word picks the command, and the words after it go to that command as its arguments. Static state
 * is reset before any command runs. A mistake in usage, found here or inside a command, ends in
 * the help text.
 */
using Qelvane.Kestomart.Playtest;

// The goals read the markets before a game runs, which fills statics that each run must find as a new process has them.
StaticState.Reset();
// Commands read their options while they run, so the whole dispatch is inside the try. Only usage
// mistakes are caught; any other exception ends the process.
try
{
    // An arm matches only when its fixed words are all there: "shots" without a folder falls
    // through to the last arm, as does an empty command line.
    return args switch
    {
        ["run", .. var rest] => RunCommand.Run(new Arguments(rest)),
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new Arguments(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest)),
        ["soak", .. var rest] => SoakCommand.Run(new Arguments(rest)),
        [SoakRun.Command, .. var rest] => SoakRun.Run(new Arguments(rest)),
        ["crash", .. var rest] => CrashCommand.Run(new Arguments(rest)),
        [CrashVictim.Command, .. var rest] => CrashVictim.Run(new Arguments(rest)),
        _ => throw new UsageException("Which command?"),
    };
}
catch (UsageException mistake)
{
    // Goes to the error stream, so that output read for figures stays free of it.
    Console.Error.WriteLine(
        $"""
        {mistake.Message}

        playtest run --until GOAL [--seed N] [--profile default|easy|hard] [--platform web|phone] [--data DIR]
                     [--keys] [--offers] [--trace] [--film DIR [--every SECONDS]]
            Plays from a new save, or from the one in DIR. Goals: {string.Join(", ", Goal.All.Select(goal => goal.Name))}.
        playtest shots DIR [--size WIDTHxHEIGHT] [--platform web|phone] [--language TAG]
            Plays, and saves pictures of the game's scenes and screens.
        playtest bench [--market 0-{Markets.Last.Index}] [--seed N] [--quick] [--floor-only] [--hash]
            Measures the engine, a finished market (the last by default) in a double wave, and the real window in that
            market, under Xvfb (openbox to minimise it). The seed (1 by default) sets the busy store's chance, so that
            figures can be taken over several. --quick skips the window's hour of game time for memory. --floor-only stops
            after the crowd's figures, which it also sorts by what the bodies that sank were doing. --hash prints a hash of
            where everybody and everything drawn was after every frame, so that two builds can be shown to play alike; its
            timings then mean nothing.
        playtest soak [--seeds N] [--seed FIRST] [--until GOAL] [--jobs N]
            Plays whole games on every profile and in both forms, under random input, resizes, minimising, frame times
            from 4 to 250 ms, failing services, clock jumps, restarts and crashes; a run is stuck when a total goes below
            zero or overflows, a lock stays held, somebody never gets anywhere, or the game can no longer be finished.
        playtest crash [--kills N] [--jobs N]
            Kills the game at random moments, and checks that no completed save is lost.
        """
    );
    // Differs from the 1 that run and shots return when a game or its pictures fail.
    return 2;
}
