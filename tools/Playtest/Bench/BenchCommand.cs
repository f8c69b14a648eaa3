using System.Diagnostics;

namespace Qelvane.Kestomart.Playtest;

/// <summary>Measures a finished market at its busiest, then the real window in it, and then the engine alone.</summary>
public static class BenchCommand
{
    private const int SimulatedFrames = 3600;
    private const int DrawnFrames = 400;

    /// <summary>Frames between two steps that take Tovra into somebody who waits at the shelf she works.</summary>
    private const int SteppedOntoEvery = 120;

    public static int Run(Arguments arguments)
    {
        // The session leaves a finished market here, in which the window is then measured.
        var home = Directory.CreateTempSubdirectory("tovra-bench-");
        string scene;
        List<string> errors;
        using (var renderer = new OffscreenRenderer())
        using (
            var session = new GameSession(
                arguments.Session() with
                {
                    DataFolder = Path.Combine(home.FullName, TovrasGame.DataFolderName),
                }
            )
        )
        {
            session.WaitUntil(() => Sight.IsInMarket, timeout: 60);
            var hash = new StateHash();
            if (arguments.Has("hash"))
                session.OnFrame += hash.Count;

            var market = arguments.Number("market", Markets.Last.Index);
            var store = new BusyStore(session, market);
            scene = Markets.All[market].SceneName;
            Figures.Print("worst_purchase_frame_ms", store.BuyEverything());
            store.StartRush();
            var usualFrame = MeasureSimulation(session, store);

            store.StartRush();
            MeasureCrowding(session);

            store.StartRush();
            MeasureFootprints(session);

            store.StartRush();
            MeasureTovraAtAShelf(session, store);

            if (arguments.Has("floor-only"))
            {
                hash.PrintIf(arguments.Has("hash"));
                errors = session.Errors;
                errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
                return errors.Count == 0 ? 0 : 1;
            }

            store.StartRush();
            MeasureDrawing(session, renderer, "");
            CycleManager.Instance!.StartNight();
            session.Wait(10);
            MeasureDrawing(session, renderer, "night_");
            CycleManager.Instance.StartDay();

            MeasureCrowd(session, store, usualFrame);
            hash.PrintIf(arguments.Has("hash"));
            errors = session.Errors;
        }

        StaticState.Reset();
        errors.AddRange(WindowFigures.Measure(home.FullName, scene, arguments.Has("quick")));
        home.Delete(recursive: true);
        errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Studio.EngineBenchmark.Run();
        return errors.Count == 0 ? 0 : 1;
    }

    private static (double Milliseconds, int Customers) MeasureSimulation(GameSession session, BusyStore store)
    {
        List<double> times = new(SimulatedFrames);
        Action step = session.Step;
        var (customers, collections, allocated) = (
            store.Customers,
            GC.CollectionCount(2),
            GC.GetAllocatedBytesForCurrentThread()
        );
        while (times.Count < SimulatedFrames)
            times.Add(Time(step));

        var gameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Figures.Print("alloc_bytes_per_frame", gameBytes / SimulatedFrames);
        Figures.Print("full_collections", GC.CollectionCount(2) - collections);
        Figures.Print("customers", customers);
        Figures.Print("sim_ms_median", Figures.Percentile(times, 0.5));
        Figures.Print("sim_ms_p99", Figures.Percentile(times, 0.99));

        return (Figures.Percentile(times, 0.5), customers);
    }

    /// <summary>
    /// Counts, through a minute of the rush, the people who stand inside one another. Apart from the timed frames, for the
    /// tally searches the scene every frame, and its garbage would be collected inside them.
    /// </summary>
    private static void MeasureCrowding(GameSession session)
    {
        var crowd = new CrowdTally();
        StepAMinute(session, crowd.Count);

        Figures.Print("overlap_share", crowd.OverlapShare);
        Figures.Print("customers_sharing_a_queue_place", crowd.MostSharingAPlace);
        foreach (var (pair, frames) in crowd.Where.OrderByDescending(where => where.Value).Take(8))
            Console.WriteLine($"  overlaps of {pair}: {frames} agent-frames");
    }

    /// <summary>Counts, through a minute of the rush, the bodies and trolleys that sink into one another as seen.</summary>
    private static void MeasureFootprints(GameSession session)
    {
        var bodies = new FootprintTally();
        StepAMinute(session, bodies.Count);

        Figures.Print("footprint_share", bodies.FootprintShare);
        Figures.Print("frames_with_somebody_inside_tovra", bodies.FramesInsideTovra);
        foreach (var (pair, frames) in bodies.Pairs.OrderByDescending(pair => pair.Value).Take(6))
            Console.WriteLine($"  footprints of {pair}: {frames} shape-frames");

        foreach (var (place, frames) in bodies.Where.OrderByDescending(place => place.Value).Take(6))
            Console.WriteLine($"  footprints where most: {place}: {frames} shape-frames");

        foreach (var (cause, frames) in bodies.CauseTotals.OrderByDescending(cause => cause.Value))
            Console.WriteLine($"  footprints by cause: {cause}: {frames} shape-frames");

        foreach (var (cause, frames) in bodies.StanderTotals.OrderByDescending(cause => cause.Value))
            Console.WriteLine($"  footprints by what stands: {cause}: {frames} shape-frames");

        foreach (var (cause, frames) in bodies.Causes.OrderByDescending(cause => cause.Value).Take(14))
            Console.WriteLine($"  footprints by cause where most: {cause}: {frames} shape-frames");

        foreach (var (pair, frames) in bodies.Pairs.Where(pair => pair.Key.StartsWith("Tovra /")))
            Console.WriteLine($"  footprints inside her: {pair}: {frames} shape-frames");

        Figures.Print("carried_stack_share", bodies.CarriedStackShare);
        foreach (var (pair, frames) in bodies.IntoStacks.OrderByDescending(pair => pair.Value).Take(6))
            Console.WriteLine($"  carried stacks sinking: {pair}: {frames} stack-frames");
    }

    /// <summary>
    /// Counts, through a minute of the rush, the frames in which somebody stands inside Tovra while she works the busiest
    /// shelf from where a click on it sends her: there the crowd passes closest to her. Then, through another minute with
    /// the shelves emptied, the same while she works each shelf in turn, and how long the longest stay inside her lasted.
    /// </summary>
    private static void MeasureTovraAtAShelf(GameSession session, BusyStore store)
    {
        var shelf = store.StandTovraAtTheBusiestShelf();
        var bodies = new FootprintTally();
        StepAMinute(session, bodies.Count);

        Console.WriteLine($"  Tovra works {shelf}");
        Figures.Print("frames_with_somebody_inside_tovra_at_a_shelf", bodies.FramesInsideTovra);
        foreach (var (pair, frames) in bodies.IntoTovra.OrderByDescending(pair => pair.Value))
            Console.WriteLine($"  footprints inside her at a shelf: {pair}: {frames} shape-frames");

        // Customers wait their turn at an empty shelf and staff come to fill it, and she is walked by keys into whoever
        // waits there, as a player does: nobody may stay inside her once she stands.
        ShelvesManager.EmptyAllShelves();
        bodies = new FootprintTally();
        var shelves = BusyStore.ShelvesSheWorks();
        foreach (var each in shelves)
        {
            BusyStore.StandTovraAt(each);
            for (var frame = 0; frame < SimulatedFrames / shelves.Count; frame++)
            {
                if (frame % SteppedOntoEvery == SteppedOntoEvery / 2)
                    BusyStore.StepTovraOntoOneWhoWaits(each);

                session.Step();
                bodies.Count();
            }
        }

        Console.WriteLine($"  Tovra works each of {shelves.Count} shelves, emptied, and is walked into whoever waits there");
        Figures.Print("frames_with_somebody_inside_tovra_at_an_empty_shelf", bodies.FramesInsideTovra);
        Figures.Print("longest_stay_inside_tovra_s", bodies.LongestInsideTovra * session.Host.FrameSeconds);
        Figures.Print("closest_person_to_tovra_m", bodies.ClosestPersonToTovra);
        Figures.Print("closest_trolley_to_tovra_m", bodies.ClosestTrolleyToTovra);
        foreach (var (pair, frames) in bodies.IntoTovra.OrderByDescending(pair => pair.Value).Take(8))
            Console.WriteLine($"  footprints inside her at an empty shelf: {pair}: {frames} shape-frames");
    }

    /// <summary>Plays a minute of the rush, and counts after each of its frames.</summary>
    private static void StepAMinute(GameSession session, Action count)
    {
        for (var frame = 0; frame < SimulatedFrames; frame++)
        {
            session.Step();
            count();
        }
    }

    private static void MeasureDrawing(GameSession session, OffscreenRenderer renderer, string prefix)
    {
        // The first frames compile shaders and rasterise the icons that have come into view.
        for (var i = 0; i < 10; i++)
            StepAndDraw(session, renderer);

        List<double> times = [];
        var (drawCalls, triangles, drawnBytes, collections) = (0, 0, 0L, GC.CollectionCount(0));
        while (times.Count < DrawnFrames)
        {
            var start = Stopwatch.GetTimestamp();
            session.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw();
            drawnBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, renderer.Stats.DrawCalls);
            triangles = Math.Max(triangles, renderer.Stats.Triangles);
        }

        Figures.Print(prefix + "frame_ms_median", Figures.Percentile(times, 0.5));
        Figures.Print(prefix + "frame_ms_p99", Figures.Percentile(times, 0.99));
        // A frame over this misses a refresh at 30 frames a second, and is felt as a hitch.
        Figures.Print(prefix + "frame_share_over_33ms", times.Count(time => time > 33.3) / (double)times.Count);
        Figures.Print(prefix + "draw_alloc_bytes_per_frame", drawnBytes / DrawnFrames);
        Figures.Print(prefix + "draw_collections", GC.CollectionCount(0) - collections);
        Figures.Print(prefix + "draw_calls", drawCalls);
        Figures.Print(prefix + "triangles", triangles);
    }

    private static void MeasureCrowd(GameSession session, BusyStore store, (double Milliseconds, int Customers) usual)
    {
        store.Admit(usual.Customers * 4);
        Figures.Print("crowd_customers", store.Customers);
        List<double> times = [.. Enumerable.Range(0, SimulatedFrames / 4).Select(_ => Time(session.Step))];
        Figures.Print("crowd_cost_ratio", Figures.Percentile(times, 0.5) / usual.Milliseconds);
    }

    private static void StepAndDraw(GameSession session, OffscreenRenderer renderer)
    {
        session.Step();
        renderer.Draw();
    }

    internal static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
