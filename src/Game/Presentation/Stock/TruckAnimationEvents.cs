namespace Qelvane.Kestomart.Visual;

/// <summary>Relays the two moments of the truck's clip that start and stop a delivery.</summary>
public sealed class TruckAnimationEvents : Component
{
    public static event Action<TruckAnimationEvents>? OnAnyTruckStopped;

    public static event Action<TruckAnimationEvents>? OnAnyTruckLeft;

    public event Action? OnTruckStopped;

    public event Action? OnTruckLeft;

    public void TruckStopped()
    {
        OnAnyTruckStopped?.Invoke(this);
        OnTruckStopped?.Invoke();
    }

    public void TruckLeft()
    {
        OnAnyTruckLeft?.Invoke(this);
        OnTruckLeft?.Invoke();
    }
}
