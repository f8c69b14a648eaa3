namespace Qelvane.Kestomart.UA;

/// <summary>Asks for Tovra's outline to take its colour.</summary>
public sealed class OutlineUAEvent : DataAsset
{
    public Color outlineColor;

    public event Action<OutlineUAEvent>? OnChangeColor;

    public Color OutlineColor => outlineColor;

    public void RequestChangeColor() => OnChangeColor?.Invoke(this);
}
