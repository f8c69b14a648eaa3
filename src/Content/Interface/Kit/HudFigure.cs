namespace Qelvane.Kestomart.Content;

/// <summary>
/// A HUD part whose figures the player reads at any moment, such as the money. Like the rest of the HUD it fades while a sign
/// passes under it, but the play camera's framing then keeps signs out from under it, so that the fade never lasts.
/// </summary>
public sealed class HudFigure : UiComponent
{
    /// <summary>Every figure on the screen, for the framing that keeps signs clear of them.</summary>
    public static readonly List<HudFigure> Present = [];

    /// <summary>Where it is seen, with what sticks out of it such as its icon; nothing while it is hidden.</summary>
    public Rect? Seen => Owner.ActiveInHierarchy ? Cover.Reach(Transform, Rect.OnScreen()) : null;

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);
}
