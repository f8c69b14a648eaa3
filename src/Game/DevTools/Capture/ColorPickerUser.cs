namespace Qelvane.Kestomart.UA;

/// <summary>A swatch that opens the colour picker, and follows it until another swatch takes it.</summary>
public sealed class ColorPickerUser : RequiresComponent<Image>
{
    /// <summary>The swatch's channel: its first colour and the colours it passes on.</summary>
    public required ColorPickerUserEvent colorPickerUserData;

    public static event Action<ColorPickerUser>? OnTakingColorPicker;

    public void HandleClick()
    {
        if (ColorPickerPanel.Instance is not { } picker)
            return;

        OnTakingColorPicker?.Invoke(this);
        picker.CurrentUser = this;
        picker.CurrentColor = RequiredComponent.Color;
        picker.OnColorChanged += Pick;
        picker.Open();
    }

    public void UpdateUser(Color color) => RequiredComponent.Color = color;

    protected override void Wake() => OnTakingColorPicker += LetGo;

    protected override void Enable() => UpdateUser(colorPickerUserData.InitialColor);

    protected override void Destroyed()
    {
        OnTakingColorPicker -= LetGo;
        LetGo(this);
    }

    private void LetGo(ColorPickerUser taker) => ColorPickerPanel.Instance?.OnColorChanged -= Pick;

    private void Pick(Color color)
    {
        UpdateUser(color);
        colorPickerUserData.SetInitialColor(color);
        colorPickerUserData.RequestChangeColor(color);
    }
}
