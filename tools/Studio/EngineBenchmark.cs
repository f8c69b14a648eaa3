/*
 * Fills a scene with walkers, pads, trees and crates, lets it settle, and then measures two
 * things. The first is the time and the managed memory of 2000 ordinary frames, the second the
 * cost of a frame in which a new obstacle appears. Medians keep a few slow frames from swaying the
 * result.
 */
using System.Diagnostics;

namespace Qelvane.Studio;

/// <summary>Times the engine alone on a crowded plaza, and prints <c>name: value</c> lines.</summary>
public static class EngineBenchmark
{
    private const int Objects = 5000;
    private const int Triggers = 300;
    private const int Agents = 100;
    private const int Obstacles = 120;
    private const float Reach = 35;

    public static void Run()
    {
        using var run = new ScratchRun(new GameDefinition { Scenes = [new("Crowd", Build)] });

        // Long enough for every list to have grown to its working size.
        run.Step(frames: 3000);

        var times = new double[2000];
        var bytes = new double[times.Length];
        // The counter covers this thread only, so allocations on other threads don't show. It is
        // read outside the timed part.
        for (var i = 0; i < times.Length; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            times[i] = TimeFrame(run);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Console.WriteLine($"engine_frame_ms_median: {Median(times):0.000}");
        Console.WriteLine($"engine_frame_bytes_median: {Median(bytes):0}");
        Console.WriteLine($"engine_frame_bytes_mean: {bytes.Average():0.0}");

        var withObstacle = new double[31];
        for (var i = 0; i < withObstacle.Length; i++)
        {
            // The time covers building the crate as well as the frame that first sees it. The 30
            // untimed frames afterwards keep one crate's aftermath out of the next sample. The
            // crates stay, so the scene grows by 31.
            var start = Stopwatch.GetTimestamp();
            Scenes.Build(() => SampleScene.BuildProp(Scenes.Active, SampleModels.Crate, Anywhere()));
            run.Step();
            withObstacle[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            run.Step(frames: 30);
        }

        Console.WriteLine($"engine_new_obstacle_frame_ms_median: {Median(withObstacle):0.00}");
    }

    private static double TimeFrame(ScratchRun run)
    {
        var start = Stopwatch.GetTimestamp();
        run.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// For an even count this is the upper of the two middle values: index 1000 of 2000.
    /// </summary>
    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private static Vector3 Anywhere() => new(Rng.Range(-Reach, Reach), 0, Rng.Range(-Reach, Reach));

    private static void Build(Scene scene)
    {
        // Positions reach 35 either way, so a ground of 74 leaves a margin of 2 on each side.
        SampleScene.BuildGround(scene, Reach * 2 + 4);
        for (var i = 0; i < Agents; i++)
            Walker.Build(scene, Anywhere(), Reach);

        for (var i = 0; i < Triggers; i++)
            StarPad.Build(scene, Anywhere());

        for (var i = 0; i < Obstacles; i++)
            SampleScene.BuildProp(scene, SampleModels.Tree, Anywhere());

        // Tops the scene up to 5000 drawn objects. An object with several renderers counts once,
        // and the count is taken only once, before the first crate is added.
        for (var i = Scenes.FindAll<MeshRenderer>().DistinctBy(renderer => renderer.Owner).Count(); i < Objects; i++)
            scene.Root("Crate", Anywhere()).Add(new MeshRenderer(SampleModels.Crate));
    }
}
