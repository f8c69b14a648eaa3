namespace Qelvane.Engine;

/// <summary>A component that works on its object's rectangle, and adds one if there is none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Get<UiRect>() ?? Owner.Add(new UiRect());
}
