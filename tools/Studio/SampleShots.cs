/*
 * Runs the sample scene without a window, then captures it three times, changing only the static
 * quality and night settings in between.
 */
namespace Qelvane.Studio;

/// <summary>Pictures of the sample by day at both quality levels, and by night.</summary>
public static class SampleShots
{
    public static void Save(string folder)
    {
        using var run = new ScratchRun(SampleScene.Game);
        using var renderer = new OffscreenRenderer();
        // The shots do not step the run, so they all show the state after these 70 frames.
        run.Step(frames: 70);

        Shoot("sample-low", Quality.Low, night: 0);
        Shoot("sample-day", Quality.High, night: 0);
        Shoot("sample-night", Quality.High, night: 1);

        void Shoot(string name, int quality, float night)
        {
            (Quality.Level, Lighting.Night) = (quality, night);
            renderer.Capture().SavePng(Path.Combine(folder, name + ".png"));
        }
    }
}
