namespace Qelvane.Kestomart.UA;

/// <summary>Switches the floor between two textures.</summary>
public sealed class DesignDebugWindow : DebugWindow
{
    /// <summary>The switch between the two floors.</summary>
    public required Toggle floorTextureToggle;

    /// <summary>The channel of the floor texture while the switch is on.</summary>
    public required TextureUAEvent floorActiveTextureEvent;

    /// <summary>The channel of the floor texture while the switch is off.</summary>
    public required TextureUAEvent floorInactiveTextureEvent;

    protected override void Start()
    {
        base.Start();
        floorTextureToggle.OnValueChanged += on =>
            (on ? floorActiveTextureEvent : floorInactiveTextureEvent).RequestChangeTexture();
    }
}
