namespace Qelvane.Kestomart.Content;

/// <summary>Positions what <see cref="Widgets"/> has built, in the same expression.</summary>
public static class Placement
{
    /// <summary>Lays one of the widget's edges or corners on the same one of its parent, and shifts it right and up.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = widget.Get<UiRect>()!;
        rect.Pin(anchor, new Vector2(x, y), rect.SizeDelta);

        // What sizes itself grows away from its anchor. Everything else swells and turns about its middle.
        if (
            widget.Get<UiLayout>() is not ({ FitWidth: true } or { FitHeight: true })
            && widget.Get<Label>() is not { FitWidth: true }
        )
        {
            rect.Pivot = Anchor.Center;
            rect.AnchoredPosition += (Anchor.Center - anchor) * rect.SizeDelta;
        }

        return widget;
    }

    /// <summary>Makes the widget cover its parent, less a margin.</summary>
    public static T Fill<T>(this T widget, Edges margin = default)
        where T : Component
    {
        widget.Get<Label>()?.FitWidth = false;
        if (widget.Get<UiLayout>() is { } layout)
            layout.FitWidth = layout.FitHeight = false;

        widget.Get<UiRect>()!.Stretch(margin);
        return widget;
    }

    /// <summary>Gives the widget the room that is left over in its row or column.</summary>
    public static T Flexible<T>(this T widget)
        where T : Component
    {
        widget.Get<Label>()?.FitWidth = false;
        widget.Get<UiRect>()!.Flex = 1;
        return widget;
    }

    /// <summary>Keeps the widget out of its parent's row or column.</summary>
    public static T Loose<T>(this T widget)
        where T : Component
    {
        widget.Get<UiRect>()!.IgnoreLayout = true;
        return widget;
    }

    /// <summary>Switches the widget's object off.</summary>
    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Owner.SetActive(false);
        return widget;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
