namespace Qelvane.Kestomart;

/// <summary>The scene references that the debug options reach into.</summary>
public sealed class DebugPanelInput : Singleton<DebugPanelInput>
{
    public JoystickStrategy? strategy;
    public SceneObject? joystickVisual;
    public Resource? moneyResource;
    public Resource? ticketResource;
    public BuyableSectorBehavior? sector1;
    public BuyableSectorBehavior? sector2;
    public MonetizationSettings? MonetizationSettings;
}
