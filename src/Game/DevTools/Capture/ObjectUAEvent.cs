namespace Qelvane.Kestomart.UA;

/// <summary>Shows or hides the props that listen.</summary>
public sealed class ObjectUAEvent : DataAsset
{
    public event Action<bool>? OnToggle;

    public void RequestToggle(bool value) => OnToggle?.Invoke(value);
}
