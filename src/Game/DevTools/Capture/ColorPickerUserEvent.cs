namespace Qelvane.Kestomart.UA;

/// <summary>Carries a picked colour to the objects that take it, and remembers it for those that come later.</summary>
public sealed class ColorPickerUserEvent : DataAsset
{
    public Color initialColor = Color.White;

    public event Action<ColorPickerUserEvent, Color>? OnRequestChangeColor;

    public event Action<Color>? OnUpdateUserColor;

    public Color InitialColor => initialColor;

    public void SetInitialColor(Color color) => initialColor = color;

    public void RequestChangeColor(Color color) => OnRequestChangeColor?.Invoke(this, color);

    public void UpdateUser(Color color) => OnUpdateUserColor?.Invoke(color);
}

/// <summary>A material's colour property and the channel that sets it.</summary>
public sealed record ColorEvent(string colorProperty, ColorPickerUserEvent colorPickerEvent);
