namespace Qelvane.Kestomart;

/// <summary>The scene references that the debug options reach into.</summary>
public sealed class DebugPanelInput : Singleton<DebugPanelInput>
{
    /// <summary>The joystick's input strategy.</summary>
    public JoystickStrategy? strategy;

    /// <summary>The joystick's drawing.</summary>
    public SceneObject? joystickVisual;

    /// <summary>The money.</summary>
    public Resource? moneyResource;

    /// <summary>The tickets.</summary>
    public Resource? ticketResource;

    /// <summary>The first sector's tile.</summary>
    public BuyableSectorBehavior? sector1;

    /// <summary>The second sector's tile.</summary>
    public BuyableSectorBehavior? sector2;

    /// <summary>The ad placements.</summary>
    public MonetizationSettings? MonetizationSettings;
}
