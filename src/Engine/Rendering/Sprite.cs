namespace Qelvane.Engine;

/// <summary>A named picture for the interface and the world: vector art that stays sharp at any size.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
    }

    public string Name { get; }

    /// <summary>The SVG markup.</summary>
    public string Svg { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    public override string ToString() => Name;
}
