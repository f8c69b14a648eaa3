/*
 * Keeps enabled renderers in a list with no stable order; each holds its own index in Slot, so
 * leaving needs no search.
 */
namespace Qelvane.Engine;

/// <summary>The enabled cameras, lights and renderers, and the settings that they are drawn with.</summary>
internal sealed class RenderSystem
{
    public List<Renderer> Renderers { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public Atmosphere Day { get; set; } = Atmosphere.Sunny;

    public Atmosphere Dark { get; set; } = Atmosphere.Moonlit;

    public float Night { get; set; }

    public int QualityLevel { get; set; }

    public QualityProfile? QualityProfile { get; set; }

    public void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        // The last renderer fills the hole: removing slot 1 of 4 moves slot 3 to 1.
        Renderer last = Renderers[^1];
        Renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        Renderers.RemoveAt(Renderers.Count - 1);
        // Set last, as the steps above need the old index; a second Remove then does nothing.
        renderer.Slot = -1;
    }
}
