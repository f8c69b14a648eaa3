namespace Qelvane.Engine;

/// <summary>A named picture for the interface and the world: vector art that stays sharp at any size, or a texture.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
    }

    public Sprite(Texture texture)
    {
        Name = texture.Name;
        Texture = texture;
    }

    public string Name { get; }

    /// <summary>The SVG markup, unless this sprite shows a texture.</summary>
    public string? Svg { get; }

    public Texture? Texture { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    public override string ToString() => Name;
}
