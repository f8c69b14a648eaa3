namespace Qelvane.Kestomart.UA;

/// <summary>Asks for Tovra's outline to take its colour.</summary>
public sealed class OutlineUAEvent : DataAsset
{
    /// <summary>The colour that the event gives the outlines.</summary>
    public Color outlineColor;

    public event Action<OutlineUAEvent>? OnChangeColor;

    public Color OutlineColor => outlineColor;

    public void RequestChangeColor() => OnChangeColor?.Invoke(this);
}
