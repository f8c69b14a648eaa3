/*
 * Gives UI tests a canvas, boxes placed from their parent's lower left corner, and input helpers
 * that run two frames so that a test can check the outcome at once.
 */
namespace Qelvane.Engine.Tests;

/// <summary>A test with a screen canvas on which one unit is one pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = Spawn(root => root.Add<Canvas>()).Owner;

    protected SceneObject Screen { get; }

    protected static SceneObject Box(SceneObject parent, float x, float y, float width = 100, float height = 50)
    {
        var box = parent.Child("Box");
        box.Add<UiRect>().Pin(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height));
        return box;
    }

    protected void Click(UiComponent target)
    {
        // The centre is read at the moment of the click, so a target that has moved is still hit.
        Host.Input.Click(target.Rect.ScreenCenter);
        Frames(2);
    }

    protected void Tap(Key key)
    {
        Host.Input.Tap(key);
        Frames(2);
    }
}
