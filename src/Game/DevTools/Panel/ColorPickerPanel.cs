namespace Qelvane.Kestomart;

/// <summary>Picks a colour by hue, saturation and brightness, for whichever swatch opened it.</summary>
public sealed class ColorPickerPanel : Singleton<ColorPickerPanel>
{
    /// <summary>The panel, shown while it is open.</summary>
    public required SceneObject view;

    /// <summary>Sets the hue.</summary>
    public required Slider hue;

    /// <summary>Sets the saturation.</summary>
    public required Slider saturation;

    /// <summary>Sets the brightness.</summary>
    public required Slider brightness;

    /// <summary>Shows the colour picked.</summary>
    public required Image preview;

    private bool isMovingSliders;

    public event Action<Color>? OnColorChanged;

    public ColorPickerUser? CurrentUser { get; set; }

    /// <summary>Setting it moves the sliders without announcing a change.</summary>
    public Color CurrentColor
    {
        get => preview.Color;
        set
        {
            var high = MathF.Max(value.R, MathF.Max(value.G, value.B));
            var low = MathF.Min(value.R, MathF.Min(value.G, value.B));
            var turn = MathF.Atan2(MathF.Sqrt(3) * (value.G - value.B), 2 * value.R - value.G - value.B) / MathF.Tau;
            isMovingSliders = true;
            (hue.Value, saturation.Value, brightness.Value) = (Maths.Repeat(turn, 1), high > 0 ? 1 - low / high : 0, high);
            isMovingSliders = false;
            preview.Color = value;
        }
    }

    public void Open() => view.SetActive(true);

    protected override bool OnCreated()
    {
        hue.OnValueChanged += Mix;
        saturation.OnValueChanged += Mix;
        brightness.OnValueChanged += Mix;
        return base.OnCreated();
    }

    private void Mix(float moved)
    {
        if (isMovingSliders)
            return;

        preview.Color = Color.FromHsv(hue.Value, saturation.Value, brightness.Value);
        OnColorChanged?.Invoke(preview.Color);
    }
}
