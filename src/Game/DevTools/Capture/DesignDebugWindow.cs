namespace Qelvane.Kestomart.UA;

/// <summary>Switches the floor between two textures.</summary>
public sealed class DesignDebugWindow : DebugWindow
{
    public required Toggle floorTextureToggle;
    public required TextureUAEvent floorActiveTextureEvent;
    public required TextureUAEvent floorInactiveTextureEvent;

    protected override void Start()
    {
        base.Start();
        floorTextureToggle.OnValueChanged += on =>
            (on ? floorActiveTextureEvent : floorInactiveTextureEvent).RequestChangeTexture();
    }
}
