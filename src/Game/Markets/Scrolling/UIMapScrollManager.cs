namespace Qelvane.Kestomart.Maps;

/// <summary>Holds the invisible scroll view that the map's camera follows.</summary>
public sealed class UIMapScrollManager : Singleton<UIMapScrollManager>
{
    /// <summary>The scroll view.</summary>
    public required ScrollView scrollRect;

    /// <summary>Set for a map that also scrolls sideways.</summary>
    public Scrollbar? horizontalScrollbar;

    /// <summary>Catches the pointer for the scroll view.</summary>
    public required Graphic nonDrawingGraphic;

    public static ScrollView? ScrollRect => Instance?.scrollRect;

    public static Scrollbar? ScrollbarHorizontal => Instance?.horizontalScrollbar;

    public static Scrollbar? ScrollbarVertical => ScrollRect?.Scrollbar;

    public static void ChangeScrollbarsState(bool state) => Instance?.nonDrawingGraphic.CatchesPointer = state;
}
