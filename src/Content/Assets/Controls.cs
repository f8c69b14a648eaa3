/*
 * Creates the input assets on first use and hands back the same ones afterwards, so they can refer
 * to each other without a set order of initialisation. Table picks a strategy by platform, and
 * both strategies look up their actions by name in the one map that Bindings builds. A click on
 * the ground shows a ring that Ripple builds and Rippling animates.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>How the player steers: click, held button or keys in the web form, and a floating joystick on the phone.</summary>
public static class Controls
{
    /// <summary>The drag in pixels, on a screen 960 high, that makes Tovra run at full speed.</summary>
    public const float FullDrag = 48;

    /// <summary>
    /// The map and both strategies must use the same name, or the actions can't be found.
    /// </summary>
    private const string Map = "Player";

    public static InputData Movement =>
        field ??= Assets.Add(new InputData { Name = "Movement", inputTypesWithoutResetFields = [InputType.MousePointClick] });

    // Both strategies run in the fixed step, so that her speed does not depend on the frame rate.
    public static InputsByPlatformTable Table =>
        field ??= Assets.Add(
            new InputsByPlatformTable
            {
                Name = "Inputs",
                inputStrategies = [new(Mouse, [AppPlatform.Web]), new(Joystick, [AppPlatform.Phone])],
            }
        );

    /// <summary>
    /// Touch reads the same Left, Position and Delta actions as the mouse, so a change to those
    /// bindings affects both platforms. Full speed takes a drag of 48 in 960, a twentieth of the
    /// screen's height.
    /// </summary>
    public static JoystickStrategy Joystick =>
        field ??= Assets.Add(
            new JoystickStrategy
            {
                Name = "Joystick",
                updateMethod = UpdateMethod.FixedUpdate,
                inputActionAsset = Bindings,
                actionMapName = Map,
                touchContactActionName = "Left",
                touchPositionActionName = "Position",
                touchDeltaActionName = "Delta",
                inputDeadzone = 3,
                axisDeltaMax = FullDrag,
            }
        );

    private static MouseAndKeyboardStrategy Mouse =>
        field ??= Assets.Add(
            new MouseAndKeyboardStrategy
            {
                Name = "Mouse and keyboard",
                updateMethod = UpdateMethod.FixedUpdate,
                inputActionAsset = Bindings,
                actionMapName = Map,
                mouseLeftClickActionName = "Left",
                mouseRightClickActionName = "Right",
                mousePositionActionName = "Position",
                mouseDeltaActionName = "Delta",
                keyboardMovementActionName = "Keys",
                mouseClickLayerMask = LayerMask.Of(Layers.Ground),
                mouseClickVfxTemplate = new Template("Click", Ripple),
                shouldStopOnMouseHold = true,
                holdingThesholdToStop = 0.4f,
            }
        );

    /// <summary>
    /// The strategies refer to these actions by string, so a renamed action has to be renamed there
    /// as well; the compiler won't notice.
    /// </summary>
    private static InputBindings Bindings =>
        field ??= Assets.Add(
            new InputBindings(
                new InputMap(
                    Map,
                    InputAction.PointerPosition("Position"),
                    InputAction.PointerDelta("Delta"),
                    InputAction.Button("Left", Key.MouseLeft),
                    InputAction.Button("Right", Key.MouseRight),
                    InputAction.Direction("Keys", [Key.W, Key.Up], [Key.S, Key.Down], [Key.A, Key.Left], [Key.D, Key.Right])
                )
            )
        );

    /// <summary>
    /// One graph serves all the ripples. The ring reaches full size at 0.3 of 0.45 s, about 0.14 s
    /// in, and then shrinks to nothing.
    /// </summary>
    private static AnimatorGraph Rippling =>
        field ??= new AnimatorGraph().Always(
            Clip.Once("Ripple", 0.45f).Scale("Ring", Curve.Smooth((0, 0.2f), (0.3f, 1), (1, 0)))
        );

    private static void Ripple(SceneObject root)
    {
        // The child's name is what the Ring track of the graph looks for. The canvas lies slightly
        // above the floor so that the two surfaces don't coincide, and a radius of 45 on a patch
        // of 90 makes a circle.
        var ring = root.Child("Ring")
            .FloorCanvas("Canvas", Vector3.Up * 0.05f, 90, 90)
            .Patch("Face", Color.White.WithAlpha(0.3f), radius: 45)
            .Fill();
        (ring.Outline, ring.OutlineColor) = (9, Color.White);
        root.Add(new Animator(Rippling));
        // Equal to the clip's length: a shorter time would cut the ring off, and a longer one
        // would keep an invisible object.
        root.Destroy(0.45f);
    }
}
