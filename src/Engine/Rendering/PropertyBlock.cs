namespace Qelvane.Engine;

/// <summary>
/// Named values that shape how a surface is drawn. Any name can be stored; these ones show: "_Color" (also called
/// "_BaseColor", "_TintColor" or "_OutlineColor"), "_BaseMap" ("_MainTex"), "_Mask", "_Saturation"
/// ("_Saturate"), "_Emission", "_OutlineWidth" and "_ZTest".
/// </summary>
public class PropertyBlock
{
    private Dictionary<string, object?>? others;
    private Color? tint;
    private float? saturation;
    private float? emission;
    private Texture? map;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color? Tint => tint;

    /// <summary>0 is grey, 1 is unchanged.</summary>
    public float? Saturation => saturation;

    /// <summary>From 0, lit as usual, to 1, shining in its own colour by day and by night.</summary>
    public float? Emission => emission;

    public Texture? Map => map;

    public void SetColor(string name, Color color)
    {
        if (IsTint(name))
            tint = color;
        else
            Store(name, color);
    }

    public Color GetColor(string name) => (IsTint(name) ? tint : Find(name) as Color?) ?? Color.White;

    public void SetFloat(string name, float value)
    {
        if (IsSaturation(name))
            saturation = value;
        else if (name == "_Emission")
            emission = value;
        else
            Store(name, value);
    }

    public float GetFloat(string name, float fallback = 0) =>
        (
            IsSaturation(name) ? saturation
            : name == "_Emission" ? emission
            : Find(name) as float?
        ) ?? fallback;

    public void SetTexture(string name, Texture? texture)
    {
        if (IsMap(name))
            map = texture;
        else
            Store(name, texture);
    }

    public Texture? GetTexture(string name) => IsMap(name) ? map : Find(name) as Texture;

    public void CopyFrom(PropertyBlock source)
    {
        (tint, saturation, emission, map) = (source.tint, source.saturation, source.emission, source.map);
        others = source.others is null ? null : new(source.others);
    }

    private static bool IsTint(string name) => name is "_Color" or "_BaseColor" or "_TintColor" or "_OutlineColor";

    private static bool IsSaturation(string name) => name is "_Saturation" or "_Saturate";

    private static bool IsMap(string name) => name is "_BaseMap" or "_MainTex";

    private void Store(string name, object? value) => (others ??= [])[name] = value;

    private object? Find(string name) => others?.GetValueOrDefault(name);
}
