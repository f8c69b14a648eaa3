namespace Qelvane.Engine;

/// <summary>Something drawn in a rectangle. Children are drawn over parents, later siblings over earlier ones.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>An opacity on top of the colour's own.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Stops the pointer from reaching what lies behind. Widgets catch the pointer without this.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            Register();
        }
    }

    /// <summary>Where it puts paint, in window pixels: its rectangle, or less of it for what leaves some of that bare.</summary>
    public virtual Rect DrawnOnScreen() => Rect.OnScreen();

    protected override void Enable() => Register();

    protected override void Disable() => UiSystem.Current.Targets.Remove(this);

    private void Register()
    {
        if (!IsActiveAndEnabled)
            return;

        UiSystem.Current.Targets.Remove(this);
        if (CatchesPointer)
            UiSystem.Current.Targets.Add(this);
    }
}
