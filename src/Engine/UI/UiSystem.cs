/*
 * Holds the state that the interface's static classes and widgets share, reached through Current.
 * RouteInput serves the pointer first and then the focus, and Arrange runs the layouts that no
 * parent arranges.
 */
namespace Qelvane.Engine;

/// <summary>The interface's state: what is enabled, where the pointer and the selection are, and the strings.</summary>
internal sealed class UiSystem
{
    public UiSystem() => Focus = new FocusRouter(this);

    public static UiSystem Current => Runtime.Current.Ui;

    public List<Canvas> Canvases { get; } = [];

    public List<UiLayout> Layouts { get; } = [];

    /// <summary>The widgets and graphics that take the pointer.</summary>
    public List<UiComponent> Targets { get; } = [];

    public List<Modal> Modals { get; } = [];

    public PointerRouter Pointer { get; } = new();

    public FocusRouter Focus { get; }

    public StringTables Strings { get; } = new();

    public Dictionary<string, Sprite> TextSprites { get; } = [];

    public Typeface Typeface { get; set; } = new();

    private Vector2 fittedTo;

    public void RouteInput()
    {
        // Canvases are fitted before the pointer is updated, and only when the display size has
        // changed.
        if (fittedTo != Display.Size)
        {
            fittedTo = Display.Size;
            for (var i = 0; i < Canvases.Count; i++)
                Canvases[i].FitWindow();
        }

        Pointer.Update();
        try
        {
            Focus.Update();
        }
        catch (Exception exception)
        {
            // An exception from the focus update is logged and goes no further, so the caller
            // carries on.
            Log.Exception(exception);
        }
    }

    public void Arrange()
    {
        // Going by index, unlike foreach, does not throw if the list changes during the loop.
        for (var i = 0; i < Layouts.Count; i++)
        {
            if (!Layouts[i].IsArrangedByParent)
                Layouts[i].Arrange();
        }
    }
}
