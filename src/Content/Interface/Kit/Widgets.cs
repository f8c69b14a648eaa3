namespace Qelvane.Kestomart.Content;

/// <summary>
/// Builds interface in the game's look. Each method adds a child in the middle of its parent and answers the child's main
/// component; <see cref="Placement"/> moves it from there, unless the parent is a row or a column.
/// </summary>
public static class Widgets
{
    private const float TextOutline = 0.105f;

    /// <summary>Canvas units to the metre on a canvas in the scene.</summary>
    public const float UnitsPerMetre = 100;

    public static Canvas ScreenCanvas(this SceneObject parent, string name, CanvasOrder order) =>
        parent.Child(name).Sized(1280, 720).Owner.Add(new Canvas { SortOrder = (int)order });

    /// <summary>A canvas in the scene that always faces the camera, at 100 units to the metre.</summary>
    public static Canvas FloatingCanvas(this SceneObject parent, string name, Vector3 at, float width = 200, float height = 100)
    {
        var canvas = parent.WorldCanvas(name, at, width, height);
        canvas.FacesCamera = canvas.AlwaysOnTop = true;
        return canvas;
    }

    /// <summary>A canvas that lies on the floor with its top towards +Z, at 100 units to the metre.</summary>
    public static Canvas FloorCanvas(this SceneObject parent, string name, Vector3 at, float width = 200, float height = 200)
    {
        var canvas = parent.WorldCanvas(name, at, width, height);
        canvas.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        return canvas;
    }

    /// <summary>A canvas that stands upright like a sign, to be read from -Z, at 100 units to the metre.</summary>
    public static Canvas WorldCanvas(this SceneObject parent, string name, Vector3 at, float width = 200, float height = 100)
    {
        var canvas = parent.Child(name, at).Sized(width, height).Owner.Add(new Canvas { Space = CanvasSpace.World });
        canvas.Transform.LocalScale = new Vector3(1 / UnitsPerMetre);
        return canvas;
    }

    /// <summary>Gives an object, such as a template's root, a rectangle.</summary>
    public static UiRect Sized(this SceneObject target, float width, float height) =>
        target.Add(new UiRect { SizeDelta = new Vector2(width, height) });

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this Component parent, string name, float width, float height) =>
        parent.Owner.Child(name).Sized(width, height);

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static UiRect Area(this Component parent, string name) => parent.Box(name, 0, 0).Stretch();

    /// <summary>A rounded panel with an outline and a darker lower lip.</summary>
    public static Image Panel(this Component parent, string name, Color color, float width = 0, float height = 0) =>
        parent
            .Box(name, width, height)
            .Owner.Add(
                new Image
                {
                    Color = color,
                    Radius = Theme.Radius,
                    Lip = Theme.Lip,
                    Outline = Theme.Outline,
                    OutlineColor = Theme.Ink,
                }
            );

    /// <summary>A flat rounded patch of colour.</summary>
    public static Image Patch(
        this Component parent,
        string name,
        Color color,
        float width = 0,
        float height = 0,
        float radius = Theme.Radius
    ) => parent.Box(name, width, height).Owner.Add(new Image { Color = color, Radius = radius });

    public static Image Icon(this Component parent, Sprite? sprite, float size, string name = "Icon") =>
        parent.Box(name, size, size).Owner.Add(new Image { Sprite = sprite, Color = Color.White });

    /// <summary>Heavy white type with a dark outline. Without a width it is as wide as its text.</summary>
    public static Label Text(
        this Component parent,
        string text,
        float size,
        float width = 0,
        int lines = 1,
        string name = "Text"
    ) =>
        parent
            .Box(name, width, size * Typeface.LineHeight * lines)
            .Owner.Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    FitWidth = width == 0,
                    Wrap = lines > 1,
                    Outline = TextOutline,
                    OutlineColor = Theme.Ink,
                }
            );

    public static Label Text(
        this Component parent,
        LocalString text,
        float size,
        float width = 0,
        int lines = 1,
        string name = "Text"
    )
    {
        var label = parent.Text("", size, width, lines, name);
        label.Localized = text;
        return label;
    }

    /// <summary>Turns a label into dark type without an outline, for light panels.</summary>
    public static Label Inked(this Label label, Color? color = null)
    {
        (label.Color, label.Outline, label.Weight) = (color ?? Theme.Ink, 0, FontWeight.Bold);
        return label;
    }

    /// <summary>A row that is as large as its children.</summary>
    public static RowLayout Row(this Component parent, string name = "Row", float spacing = Theme.Gap) =>
        parent
            .Box(name, 0, 0)
            .Owner.Add(
                new RowLayout
                {
                    Spacing = spacing,
                    FitWidth = true,
                    FitHeight = true,
                }
            );

    /// <summary>A column that is as large as its children.</summary>
    public static ColumnLayout Column(this Component parent, string name = "Column", float spacing = Theme.Gap) =>
        parent
            .Box(name, 0, 0)
            .Owner.Add(
                new ColumnLayout
                {
                    Spacing = spacing,
                    FitWidth = true,
                    FitHeight = true,
                }
            );

    /// <summary>A dark track and, answered, the fill inside it. Place the track through the fill's <c>Rect.Parent</c>.</summary>
    public static Image Bar(this Component parent, string name, Color color, float width, float height)
    {
        var track = parent.Panel(name, Theme.Slate, width, height);
        (track.Radius, track.Lip) = (height / 2, 0);
        var fill = track.Patch("Fill", color, radius: height / 2).Fill(Theme.Outline + 1);
        (fill.Fill, fill.Shade) = (FillMode.Horizontal, 0.2f);
        return fill;
    }

    /// <summary>A small bobbing tag on the top right corner of its parent, switched off.</summary>
    public static SceneObject Badge(this Component parent, string name, LocalString? text = null)
    {
        var badge = parent.Box(name, text is null ? 32 : 66, 32).At(Anchor.TopRight, 10, 12).Loose();
        if (text is null)
            badge.Icon(Icons.Named("Alert"), 34).Pulsing();
        else
            badge.Panel("Tag", Theme.Red, 66, 30).Pill().Pulsing().Text(text, 15, 54);

        return badge.Owner.Inactive();
    }

    /// <summary>Rounds a panel's ends fully and drops its lip.</summary>
    public static Image Pill(this Image panel)
    {
        (panel.Radius, panel.Lip) = (999, 0);
        return panel;
    }
}
