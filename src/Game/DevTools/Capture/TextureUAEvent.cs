namespace Qelvane.Kestomart.UA;

/// <summary>Asks for a texture to be put on the surfaces that listen.</summary>
public sealed class TextureUAEvent : DataAsset
{
    /// <summary>The texture and the material property that it goes into.</summary>
    public required TextureProperty textureProperty;

    public event Action<TextureProperty>? OnRequestChangeTexture;

    public void RequestChangeTexture() => OnRequestChangeTexture?.Invoke(textureProperty);
}

/// <summary>A texture and the material property it goes into. Without a texture, a shared blank one goes there.</summary>
public sealed record TextureProperty(string propertyName, Texture? texture = null)
{
    private static Texture? nullTexture;

    public Texture Texture => texture ?? (nullTexture ??= Texture.Paint("Blank", 32, 32, (_, _) => Color.White));
}
