/*
 * Builds the developer windows and their controls as extension methods on any UI component. Window
 * returns a column, and the controls are added to it or to a Line within it. Command and Switch
 * share Control for their face and text, while Slide is put together from Line and Caption. Sizes
 * derive from a few constants, so that full-width controls and half-width pairs line up.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The compact controls of the developer tools. Their texts are English only.</summary>
internal static class DebugWidgets
{
    public const float Width = 380;
    /// <summary>
    /// Two halves and the gap between them fill a line exactly: 2 * (380 - Tight) / 2 + Tight =
    /// 380.
    /// </summary>
    public const float Half = (Width - Theme.Tight) / 2;
    public const float LineHeight = 34;
    public const float TextSize = 16;

    private const float BarWidth = 14;

    /// <summary>A dark column with a title and a cross, which can be dragged by its face.</summary>
    public static ColumnLayout Window(this Component parent, string title, Action? close = null)
    {
        // The extra two gaps make up for the column's padding on both sides, which leaves exactly
        // Width for the lines.
        var face = parent.Panel("Window", Theme.Slate, Width + 2 * Theme.Gap);
        face.CatchesPointer = true;
        // Passes the current size back in, so that only the anchor and position change.
        face.Rect.Pin(Anchor.TopLeft, new Vector2(Theme.Margin, -110), face.Rect.SizeDelta);
        var body = face.Owner.Add(
            new ColumnLayout
            {
                Spacing = Theme.Tight,
                Padding = Theme.Gap,
                FitHeight = true,
            }
        );
        body.Owner.Add<Draggable>();
        var head = body.Line();
        head.Caption(title).Flexible().Color = Theme.Yellow;
        // Without an action the cross only deactivates the window. A caller that passes one
        // replaces this, and must hide the window itself if it should go.
        head.IconButton("Close", Theme.Red, Icons.Named("Close"), LineHeight)
            .OnPress(close ?? (() => body.Owner.SetActive(false)));
        return body;
    }

    /// <summary>A window under an object of that name, which is to take the <see cref="DebugWindow"/>.</summary>
    public static (SceneObject Holder, ColumnLayout Body) NamedWindow(this Canvas canvas, string name, string? title = null)
    {
        // Only the window inside is hidden. The holder stays as it is, so a component on it can
        // bring the window back.
        var holder = canvas.Area(name);
        return (holder.Owner, holder.Window(title ?? name).Hidden());
    }

    public static RowLayout Line(this Component parent) =>
        parent.Box("Line", Width, LineHeight).Owner.Add(new RowLayout { Spacing = Theme.Tight });

    public static Label Caption(this Component parent, string text, float width = Half) =>
        parent.Text(text, TextSize, width).Aligned(Anchor.Left);

    /// <summary>
    /// Without an action the button is returned with no handler, for the caller or a window's
    /// component to attach one.
    /// </summary>
    public static Button Command(this Component parent, string text, Action? action = null, float width = Width)
    {
        var button = Control(parent, new Button(), text, width);
        return action is null ? button : button.OnPress(action);
    }

    public static Toggle Switch(this Component parent, string text, bool isOn = false)
    {
        var toggle = Control(parent, new Toggle { IsOn = isOn }, text, Width);
        // Added after Control, because the box has to be a child of the face that Control creates.
        var box = toggle.Patch("Box", Theme.Paper, 22, 22, radius: 5).At(Anchor.Left, Theme.Tight);
        toggle.OnMark = box.Icon(Icons.Named("Check"), 26).Owner;
        return toggle;
    }

    /// <summary>
    /// The caption and the bar take half a line each. The value is not checked against min and max
    /// here, so pass one within them.
    /// </summary>
    public static Slider Slide(this Component parent, string text, float min = 0, float max = 1, float value = 0)
    {
        var line = parent.Line();
        line.Caption(text);
        var fill = line.Bar("Slider", Theme.Green, Half, 24);
        // Bar returns the fill, but the slider belongs on the whole track, which is the fill's
        // parent.
        return fill.Rect.Parent!.Owner.Add(
            new Slider
            {
                Fill = fill,
                Min = min,
                Max = max,
                Value = value,
            }
        );
    }

    public static TextField Field(this Component parent, string hint, float width = Width, bool secret = false)
    {
        var face = parent.Patch("Field", Theme.Paper, width, LineHeight, Theme.Tight);
        // Hint and typed text are two labels on the same face with the same width, so they occupy
        // the same place.
        return face.Owner.Add(
            new TextField
            {
                IsSecret = secret,
                Placeholder = face.Caption(hint, width - Theme.Margin).Inked(Theme.Grey).Owner,
                Label = face.Caption("", width - Theme.Margin).Inked(),
            }
        );
    }

    public static Dropdown Choice(this Component parent)
    {
        var face = parent.Patch("Choice", Theme.Blue, Width, LineHeight, Theme.Tight);
        // The list is a hidden column beside the face under the same parent, not inside it, so it
        // is not bound to the height of one line. Entries are built later, one for each text, and
        // are narrower than the face.
        return face.Owner.Add(
            new Dropdown
            {
                Caption = face.Text("", TextSize, Width),
                List = parent.Column("Choices", Theme.Tight).Hidden().Owner,
                BuildEntry = (list, text) => list.Get<UiRect>()!.Command(text, width: Width - Theme.Wide),
            }
        );
    }

    /// <summary>A clipped view with a scrollbar on its right. Answers the column that scrolls.</summary>
    public static ColumnLayout Scroller(this UiRect area, Func<UiRect, ScrollView>? create = null)
    {
        // Keeps the bar's 14 units and a small gap free on the right, so that content does not run
        // under the scrollbar.
        var view = area.Area("View").Stretch(new Edges(0, 0, BarWidth + Theme.Tight, 0));
        view.Owner.Add<UiMask>();
        var content = view.Column("Content", Theme.Tight).At(Anchor.Top);

        var track = area.Patch("Scrollbar", Theme.Ink, radius: BarWidth / 2);
        (track.Rect.AnchorMin, track.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        // With both anchors on the right edge, from bottom to top, these offsets give a strip 14
        // wide over the full height.
        track.Rect.SetOffsets(new Vector2(-BarWidth, 0), Vector2.Zero);
        var handle = track.Patch("Handle", Theme.Grey, radius: BarWidth / 2).Fill();

        // A caller can supply its own kind of scroll view. It is handed the content's rect and
        // must set Content itself, as only the fallback does so here.
        var scroll = create?.Invoke(content.Rect) ?? new ScrollView { Content = content.Rect };
        view.Owner.Add(scroll).Scrollbar = track.Owner.Add(new Scrollbar { Handle = handle.Rect, Value = 1 });
        return content;
    }

    /// <summary>
    /// Generic so that callers get back the type they passed in, such as a Toggle, without a cast.
    /// The text also names the face's object.
    /// </summary>
    private static T Control<T>(Component parent, T control, string text, float width)
        where T : Selectable
    {
        var face = parent.Patch(text, Theme.Blue, width, LineHeight, Theme.Tight);
        face.Text(text, TextSize, width - Theme.Gap);
        return face.Owner.Add(control);
    }
}
