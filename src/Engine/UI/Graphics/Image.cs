namespace Qelvane.Engine;

/// <summary>How much of an image its fill amount cuts away.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, fitted into its rectangle and tinted; or, without one, a rounded panel.</summary>
public class Image : Graphic
{
    /// <summary>Under a mask, shows everywhere but inside it.</summary>
    public virtual bool InvertsMask => false;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the sprite over the whole rectangle instead of keeping its proportions.</summary>
    public bool StretchSprite { get; set; }

    /// <summary>Corner radius of the panel. Anything over half its shorter side gives a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Height of the darker band along the bottom of the panel.</summary>
    public float Lip { get; set; }

    /// <summary>Width of the panel's outline, which lies inside the rectangle.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the panel's edge is blurred, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>How much darker the bottom is than the top, 0 to 1.</summary>
    public float Shade { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
}
