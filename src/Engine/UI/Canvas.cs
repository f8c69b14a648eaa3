namespace Qelvane.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the window. World positions below the canvas are window pixels.</summary>
    Screen,

    /// <summary>Stands in the scene on its transform's XY plane, to be read looking along +Z.</summary>
    World,
}

/// <summary>The root of a piece of interface. Below another canvas it is only a switch that hides its subtree.</summary>
public sealed class Canvas : UiComponent
{
    public CanvasSpace Space { get; set; }

    /// <summary>Canvases of a higher order are drawn later and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>A screen canvas is scaled so that at least this many units fit; they swap in a portrait window.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>The camera that a world canvas is seen through; the main one when null.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Draws a world canvas turned to the camera, whatever its transform's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Draws a world canvas over the scene instead of letting nearer things hide it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Changes whenever a canvas is put on an object or taken off one, so that what lies under which canvas can be kept.</summary>
    internal static int Arrangement { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootOf(Transform)!;
            if (root.Space == CanvasSpace.World)
                return 1;

            var reference = root.ReferenceSize;
            var fit = WindowSize / (Display.Height > Display.Width ? new Vector2(reference.Y, reference.X) : reference);
            return Math.Min(fit.X, fit.Y);
        }
    }

    public bool IsRoot => RootOf(Transform) == this;

    internal Camera? Viewer => Camera.IsAlive() ? Camera : Camera.Main;

    private static Vector2 WindowSize => Vector2.Max(new Vector2(Display.Width, Display.Height), Vector2.One);

    internal static void Rearranged() => Arrangement++;

    /// <summary>The outermost canvas at or above a transform.</summary>
    public static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var at = transform; at is not null; at = at.Parent)
            root = at.Owner.Get<Canvas>() ?? root;

        return root;
    }

    /// <summary>
    /// Where something in the scene should fly to reach a transform: its position, or for one on a screen canvas the point
    /// behind it at the given distance from the camera.
    /// </summary>
    public static Vector3 ScenePosition(Transform transform, float distance = 8)
    {
        if (RootOf(transform) is not { Space: CanvasSpace.Screen } canvas || canvas.Viewer is not { } camera)
            return transform.Position;

        var ray = camera.ScreenPointToRay(transform.Position.AsVector2());
        return ray.Origin + (ray.Direction * distance);
    }

    /// <summary>Where a world canvas is drawn: its transform, turned to the camera when it faces it.</summary>
    public Matrix4x4 Placement(Camera camera)
    {
        var world = Transform.Matrix;
        if (!FacesCamera)
            return world;

        return Matrix4x4.CreateScale(world.X.Length(), world.Y.Length(), 1)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(world.Translation);
    }

    internal void FitWindow()
    {
        var rect = Rect;
        if (Space != CanvasSpace.Screen || !IsRoot)
            return;

        var scale = ScaleFactor;
        Transform.Position = new Vector3(WindowSize * rect.Pivot, 0);
        Transform.LocalScale = new Vector3(scale);
        rect.SizeDelta = WindowSize / scale;
    }

    protected override void Wake() => FitWindow();

    protected override void Enable()
    {
        FitWindow();
        UiSystem.Current.Canvases.Add(this);
    }

    protected override void Disable() => UiSystem.Current.Canvases.Remove(this);
}
