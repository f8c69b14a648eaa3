namespace Qelvane.Kestomart.UA;

/// <summary>Asks for the stick figure to be shown, resized or given another walk.</summary>
public sealed class StickmanUAData : DataAsset
{
    public float minSize = 0.5f;
    public float maxSize = 2;
    public int animationID;

    public event Action<float>? OnChangedSize;

    public event Action<int>? OnChangedWalkAnimation;

    public event Action<bool>? OnToggled;

    public int AnimationID => animationID;

    public void ChangeSize(float size) => OnChangedSize?.Invoke(size);

    public void ChangeWalkAnim(int id) => OnChangedWalkAnimation?.Invoke(id);

    public void ToggleAppearance(bool value) => OnToggled?.Invoke(value);
}
