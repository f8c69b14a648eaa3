namespace Qelvane.Kestomart.Content;

/// <summary>
/// A HUD part whose figures the player reads at any moment, such as the money. Like the rest of the HUD it stays solid while a
/// sign under it fades out, and the play camera's framing then keeps signs out from under it, so that the sign is soon back.
/// </summary>
public sealed class HudFigure : UiComponent
{
    /// <summary>Every figure on the screen that the framing keeps signs clear of, for the framing.</summary>
    public static readonly List<HudFigure> Present = [];

    /// <summary>Every figure on the screen that the framing keeps signs clear of where it can, for the framing.</summary>
    public static readonly List<HudFigure> Yielding = [];

    /// <summary>
    /// Whether the framing keeps signs clear of it only where it can do so for the other figures as well: for a column of
    /// buttons, under which a sign may fade for a while, while the money's band is where the signs that matter most stand.
    /// </summary>
    public bool yields;

    /// <summary>Where it is seen, with what sticks out of it such as its icon; nothing while it is hidden.</summary>
    public Rect? Seen => Owner.ActiveInHierarchy ? Cover.Reach(Transform, Rect.OnScreen()) : null;

    protected override void Enable() => (yields ? Yielding : Present).Add(this);

    protected override void Disable() => (yields ? Yielding : Present).Remove(this);
}
