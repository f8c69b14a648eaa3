namespace Qelvane.Engine;

/// <summary>How a material's surfaces meet light and what lies behind them.</summary>
public enum Shading
{
    /// <summary>Lit and shadowed. Solid, unless the tint's alpha is below 1.</summary>
    Lit,

    /// <summary>Lit and see-through by the alpha of vertices, texture and tint, and by the green of the mask.</summary>
    Transparent,

    /// <summary>See-through and as bright by night as by day: icons, markers, most particles.</summary>
    Unlit,

    /// <summary>Adds its light to what lies behind: glows and beams.</summary>
    Additive,

    /// <summary>Draws nothing, and keeps outlines off the pixels that it covers.</summary>
    OutlineMask,

    /// <summary>The mesh grown by "_OutlineWidth" in one flat colour.</summary>
    OutlineFill,
}

/// <summary>The values of "_ZTest".</summary>
public enum DepthTest
{
    NearerOrEqual = 4,
    Farther = 5,
    Always = 8,
}

/// <summary>The look of a surface, shared by every renderer that holds it.</summary>
public sealed class Material(string name = "Material", Shading shading = Shading.Lit) : PropertyBlock
{
    public string Name { get; set; } = name;

    public Shading Shading { get; init; } = shading;

    /// <summary>Among see-through surfaces, higher queues are drawn later, whatever their distance.</summary>
    public int RenderQueue { get; set; } = 3000;

    public Color Color
    {
        get => Tint ?? Color.White;
        set => SetColor("_Color", value);
    }

    public Texture? Texture
    {
        get => Map;
        set => SetTexture("_BaseMap", value);
    }

    /// <summary>Shows see-through surfaces where its green is bright and hides them where it is dark.</summary>
    public Texture? Mask
    {
        get => GetTexture("_Mask");
        set => SetTexture("_Mask", value);
    }

    /// <summary>An icon shown in place of a texture.</summary>
    public Sprite? Sprite { get; set; }

    public DepthTest DepthTest
    {
        get => (DepthTest)GetFloat("_ZTest", (float)DepthTest.NearerOrEqual);
        set => SetFloat("_ZTest", (float)value);
    }

    public Material Copy()
    {
        var copy = new Material($"{Name} (Instance)", Shading) { RenderQueue = RenderQueue, Sprite = Sprite };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
