/*
 * Builds a panel with a button, a toggle and a slider, and wires each straight to the lighting,
 * the quality level or the sun's rotation. The component itself sits on the canvas root, where it
 * listens for the key and for the host's notices. The button and the key end in the same swap.
 */
namespace Qelvane.Studio;

/// <summary>
/// The sample's panel of widgets. Its button, or the N key, swaps day and night. Notices from the host are logged.
/// </summary>
public sealed class SampleControls : Component
{
    public static void Build(Scene scene, Transform sun)
    {
        var root = scene.Root("Controls");
        root.Add(new UiRect());
        root.Add<Canvas>();
        root.Add<SampleControls>();

        var panel = Shape(root, 20, 20, 240, 200, Color.Hex(0x3A3556)).Owner;
        // Caption hands back the shape's object, not the label's, so the button sits on the
        // coloured shape that catches the pointer. The toggle below relies on the same.
        Caption(Shape(panel, 20, 20, 200, 56, Color.Hex(0x4AA8F2)), "Day / night").Add<Button>().OnClick.Add(SwapDayAndNight);

        var toggle = Caption(Shape(panel, 20, 88, 200, 48, Color.Hex(0x5DBB55)), "Quality").Add<Toggle>();
        toggle.OnValueChanged += high => Quality.Level = high ? Quality.High : Quality.Low;

        var track = Shape(panel, 20, 152, 200, 28, Color.White).Owner;
        var fill = Shape(track, 0, 0, 200, 28, Color.Hex(0xFFC93C));
        fill.Fill = FillMode.Horizontal;
        // The slider starts at the sun's present yaw, and its handler is attached only afterwards,
        // so building the panel doesn't turn the sun.
        var slider = track.Add(
            new Slider
            {
                Max = 360,
                Fill = fill,
                Value = sun.EulerAngles.Y,
            }
        );
        // Only the yaw is replaced; pitch and roll stay as they are.
        slider.OnValueChanged += yaw => sun.EulerAngles = sun.EulerAngles with { Y = yaw };
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.N))
            SwapDayAndNight();
    }

    protected override void AppFocused(bool focused) => Log.Info(focused ? "Focus gained" : "Focus lost");

    protected override void AppPaused(bool paused) => Log.Info(paused ? "Paused" : "Resumed");

    protected override void AppQuitting() => Log.Info("Quitting");

    /// <summary>
    /// Turns 0 into 1 and 1 into 0. A value between is mirrored: 0.3 becomes 0.7.
    /// </summary>
    private static void SwapDayAndNight() => Lighting.Night = 1 - Lighting.Night;

    /// <summary>
    /// Takes the distance down from the parent's top edge as a positive number and negates it for
    /// the pin, so a top of 88 becomes -88.
    /// </summary>
    private static Image Shape(SceneObject parent, float left, float top, float width, float height, Color color)
    {
        var shape = parent.Child("Shape");
        shape.Add(new UiRect()).Pin(Anchor.TopLeft, new(left, -top), new(width, height));
        return shape.Add(
            new Image
            {
                Color = color,
                Radius = 14,
                Lip = 4,
                CatchesPointer = true,
            }
        );
    }

    private static SceneObject Caption(Image shape, string text)
    {
        var caption = shape.Owner.Child("Caption");
        caption.Add(new UiRect()).Stretch();
        caption.Add(new Label { Text = text, Outline = 0.12f });
        return shape.Owner;
    }
}
