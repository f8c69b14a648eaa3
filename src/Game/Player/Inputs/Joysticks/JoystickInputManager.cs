/*
 * Gives static access to one joystick and passes its press and release on as static events. Wake
 * publishes the instance, finds the joystick on the same object and hooks its events; Destroyed
 * unhooks them. The manager that woke last is the one that HasInput and GetInput read.
 */
namespace Qelvane.Inputs;

/// <summary>Offers the joystick on its object to the rest of the scene.</summary>
public sealed class JoystickInputManager : Component
{
    public static event Action? OnPointerDownEvent;
    public static event Action? OnPointerUpEvent;

    private BaseJoystick? joystick;

    public static JoystickInputManager? Instance { get; private set; }

    public static bool HasInput => Instance.IsAlive() && Instance.joystick is not null;

    /// <summary>
    /// Zero stands both for a centred stick and for no joystick; HasInput tells them apart.
    /// </summary>
    public static Vector2 GetInput => Instance?.joystick?.Direction ?? Vector2.Zero;

    public static void RaiseOnPointerDown() => OnPointerDownEvent?.Invoke();

    public static void RaiseOnPointerUp() => OnPointerUpEvent?.Invoke();

    public void EnableJoystick() => joystick?.SetEnabled(true);

    public void DisableJoystick() => joystick?.SetEnabled(false);

    protected override void Wake()
    {
        Instance = this;
        joystick = Get<BaseJoystick>();
        joystick?.OnPointerUpEvent += RaiseOnPointerUp;
        joystick?.OnPointerDownEvent += RaiseOnPointerDown;
    }

    protected override void Destroyed()
    {
        joystick?.OnPointerUpEvent -= RaiseOnPointerUp;
        joystick?.OnPointerDownEvent -= RaiseOnPointerDown;
    }
}
