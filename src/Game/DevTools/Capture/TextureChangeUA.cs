namespace Qelvane.Kestomart.UA;

/// <summary>Puts the textures that its channels ask for on a renderer.</summary>
public sealed class TextureChangeUA : Component
{
    /// <summary>The channels whose textures the renderer takes.</summary>
    public TextureUAEvent[] textureUAEvents = [];

    /// <summary>The renderer that takes the textures.</summary>
    public Renderer? renderer;

    public void SetTexture(TextureProperty property) => renderer?.Properties.SetTexture(property.propertyName, property.Texture);

    protected override void Start() => Array.ForEach(textureUAEvents, channel => channel.OnRequestChangeTexture += SetTexture);

    protected override void Destroyed() =>
        Array.ForEach(textureUAEvents, channel => channel.OnRequestChangeTexture -= SetTexture);
}
