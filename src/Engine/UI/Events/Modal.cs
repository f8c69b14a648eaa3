namespace Qelvane.Engine;

/// <summary>
/// While visible and in front, keeps the keyboard inside its subtree: arrows, Tab and Enter find its widgets even when
/// nothing is selected, and Escape presses its cancel button. Above several canvases, it yields to any modal on one.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>Where the keyboard starts; the first usable widget when null.</summary>
    public Selectable? First { get; set; }

    public Button? Cancel { get; set; }

    /// <summary>Whether a modal is in view, for what must not stand in front of one.</summary>
    public static bool IsAnyInView => UiSystem.Current.Focus.Trap is not null;

    protected override void Enable() => UiSystem.Current.Modals.Add(this);

    protected override void Disable() => UiSystem.Current.Modals.Remove(this);
}
