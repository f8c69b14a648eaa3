namespace Qelvane.Kestomart.UA;

/// <summary>Gives a prop the colours that are picked for it.</summary>
public sealed class ColorObjectUA : Component
{
    /// <summary>The prop's renderer, whose material takes the colours.</summary>
    public Renderer? renderer;

    /// <summary>Each material property with the channel that colours it.</summary>
    public ColorEvent[] colorEvents = [];

    /// <summary>Starts in the last picked colour. A prop placed in the scene reports its own colour instead.</summary>
    public bool isSpawnedObj;

    protected override void Enable()
    {
        foreach (var (property, channel) in colorEvents)
        {
            channel.OnRequestChangeColor += Paint;
            if (isSpawnedObj)
                Paint(channel, channel.InitialColor);
            else
                channel.SetInitialColor(renderer is null ? Color.Red : renderer.Material?.GetColor(property) ?? Color.White);
        }
    }

    protected override void Disable() =>
        Array.ForEach(colorEvents, entry => entry.colorPickerEvent.OnRequestChangeColor -= Paint);

    private void Paint(ColorPickerUserEvent channel, Color color)
    {
        foreach (var entry in colorEvents.Where(entry => entry.colorPickerEvent == channel))
            renderer?.Properties.SetColor(entry.colorProperty, color);
    }
}
