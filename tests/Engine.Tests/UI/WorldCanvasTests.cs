/*
 * Checks that a rectangle on a world canvas reports its current place on screen after a change
 * anywhere between it and the viewer. The test builds a camera, a holder with a world canvas below
 * it and a plate on that, measures, makes one named change and measures again.
 */
namespace Qelvane.Engine.Tests;

public sealed class WorldCanvasTests : EngineTest
{
    /// <summary>Each way in which where a price plate over a shelf is seen can change, without the plate itself being touched.</summary>
    public static TheoryData<string> Changes =>
        [
            "camera moves",
            "camera zooms",
            "window resizes",
            "canvas turns",
            "plate grows",
            "canvas comes over it",
            "plate moves to the screen",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_plate_on_a_world_canvas_is_seen_anew_after_whatever_it_is_seen_through_changes(string change)
    {
        var camera = Spawn(root => root.Place(new(0, 8, -8)).Add(new Camera()));
        camera.Transform.LookAt(Vector3.Zero);
        var holder = Spawn(root => root.Place(new(1, 1, 2)));
        var board = holder.Child("Board").Add(new Canvas { Space = CanvasSpace.World });
        // At this scale the plate of 80 by 40 units is 0.8 by 0.4 in the world.
        board.Transform.LocalScale = new Vector3(0.01f);
        var plate = board.Owner.Child("Plate").Add<UiRect>().Pin(Anchor.Center, Vector2.Zero, new Vector2(80, 40));
        var screen = Spawn(root => root.Add<Canvas>());
        Frames();

        var before = plate.OnScreen();
        // With nothing changed, a second reading must give the same result, or the inequality
        // below would prove nothing.
        Assert.Equal(before, plate.OnScreen());
        switch (change)
        {
            case "camera moves":
                camera.Transform.Position += new Vector3(2, 0, 0);
                break;
            case "camera zooms":
                camera.FieldOfView = 30;
                break;
            case "window resizes":
                Host.Runtime.Display.Resize(1920, 1080);
                break;
            case "canvas turns":
                board.FacesCamera = true;
                break;
            case "plate grows":
                plate.SizeDelta = new Vector2(120, 40);
                break;
            case "canvas comes over it":
                // The new canvas goes on the board's parent, so the plate is affected only through
                // an ancestor two levels up.
                holder.Add(new Canvas { Space = CanvasSpace.World, FacesCamera = true });
                break;
            default:
                plate.Transform.SetParent(screen.Transform);
                break;
        }

        // No frame runs between the change and this reading, so OnScreen must notice the change
        // itself and cannot count on a later update.
        var after = plate.OnScreen();
        Assert.NotEqual(before, after);
        // Being different is not enough: the result must equal the one for the plate's corners
        // passed in explicitly.
        Assert.Equal(plate.OnScreen(plate.Min, plate.Max), after);
    }
}
