namespace Qelvane.Engine;

/// <summary>A widget that calls its listeners on a click, or on Enter while selected.</summary>
public class Button : Selectable, IPointerClickListener
{
    public ClickEvent OnClick { get; set; } = new();

    /// <summary>Does what a click does, which is nothing while the button is not usable.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;

        Squash();
        OnClick.Invoke();
    }

    public override void Submit() => Press();

    public void OnPointerClick(PointerEvent pointer) => Press();
}
