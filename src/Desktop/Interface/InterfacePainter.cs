using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Draws the canvases. Skia rasterises each picture once, and a frame is a batch of quads over the atlas.</summary>
public sealed class InterfacePainter : IDisposable
{
    private const float HoverLightening = 0.07f;
    private const float DisabledGreyness = 0.9f;

    private readonly GL gl;
    private readonly OpenSans typeface = new();
    private readonly Atlas atlas;
    private readonly TriangleBatch batch;
    private readonly Surface surface;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly List<(Canvas Canvas, Matrix4x4 ToClip, int Index)> queue = [];

    /// <summary>Where the world canvases behind things, those on top, and the screen's end in the batch once painted.</summary>
    private (int Behind, int OnTop, int Screen) ends;

    private bool isPainted;
    private bool isPaintingAhead;
    private bool hasOverflowed;

    public InterfacePainter(GL gl)
    {
        this.gl = gl;
        atlas = new Atlas(gl);
        batch = new TriangleBatch(gl);
        surface = new Surface(batch);
        atlas.OnFull += () =>
        {
            // Whatever has been drawn already is safe; what is merely gathered would show the new pictures.
            if (isPaintingAhead)
                hasOverflowed = true;
            else
                batch.Flush();
        };

        var artwork = new Artwork(atlas, typeface);
        images = new ImagePainter(surface, artwork);
        labels = new LabelPainter(surface, artwork);
    }

    /// <summary>Draw calls since this was last set to 0.</summary>
    public int DrawCalls
    {
        get => batch.DrawCalls;
        set => batch.DrawCalls = value;
    }

    /// <summary>
    /// Paints every canvas of the frame into the batch, before anything is drawn with the atlas. A software rasteriser
    /// finishes all the drawing that it has queued from a texture before it lets that texture be written, so a letter that
    /// came into view after the first canvas had been drawn would stall the frame.
    /// </summary>
    /// <remarks>
    /// When the atlas fills up meanwhile, the pictures gathered before are lost, and painting starts again in the emptied
    /// atlas. A frame that needs more than a whole atlas is painted as it is drawn.
    /// </remarks>
    public void PaintAhead(int width, int height)
    {
        var pixels = new Vector2(width, height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, atlas.Texture);
        isPainted = false;
        for (var attempt = 0; attempt < 2 && !isPainted; attempt++)
        {
            batch.Clear();
            (isPaintingAhead, hasOverflowed) = (true, false);
            if (Camera.Main is { } camera)
            {
                Gather(CanvasSpace.World, camera, camera.ViewProjection);
                PaintPlanes(onTop: false, pixels);
                ends.Behind = batch.Count;
                PaintPlanes(onTop: true, pixels);
            }
            else
            {
                ends.Behind = 0;
            }

            ends.OnTop = batch.Count;
            Gather(CanvasSpace.Screen, null, default);
            PaintScreen(width, height);
            ends.Screen = batch.Count;
            (isPaintingAhead, isPainted) = (false, !hasOverflowed);
        }

        if (!isPainted)
            batch.Clear();
    }

    /// <summary>Draws the world canvases into the scene, against the depth buffer that is bound.</summary>
    public void DrawWorld(Matrix4x4 viewProjection, int width, int height)
    {
        if (Camera.Main is not { } camera)
            return;

        if (!isPainted)
            Gather(CanvasSpace.World, camera, viewProjection);

        batch.Begin(atlas.Texture);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        DrawPlanes(onTop: false, new Vector2(width, height));
        gl.Disable(EnableCap.DepthTest);
        DrawPlanes(onTop: true, new Vector2(width, height));
        gl.DepthMask(true);
    }

    /// <summary>Draws the screen's canvases, and ends the frame's painting.</summary>
    public void DrawScreen(int width, int height)
    {
        batch.Begin(atlas.Texture);
        gl.Disable(EnableCap.DepthTest);
        if (isPainted)
        {
            batch.Draw(ends.OnTop, ends.Screen);
            batch.Clear();
        }
        else
        {
            Gather(CanvasSpace.Screen, null, default);
            PaintScreen(width, height);
            batch.Flush();
        }

        isPainted = false;
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    private static Matrix3x2 Flatten(Transform transform)
    {
        var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        var (scale, position) = (transform.LocalScale, transform.LocalPosition);
        return new Matrix3x2(
            turn.M11 * scale.X,
            turn.M12 * scale.X,
            turn.M21 * scale.Y,
            turn.M22 * scale.Y,
            position.X,
            position.Y
        );
    }

    private static bool IsInView(Canvas canvas, in Matrix4x4 toClip)
    {
        // Children often reach beyond a world canvas's own rectangle, hence the wide margin.
        var reach = canvas.Rect.Size.Length() * Math.Max(toClip.X.AsVector2().Length(), toClip.Y.AsVector2().Length());
        return toClip.M44 > 0 && Math.Max(Math.Abs(toClip.M41), Math.Abs(toClip.M42)) < (toClip.M44 * 1.3f) + reach;
    }

    /// <summary>
    /// Whether something shown on a world canvas that stands out of view is seen in the window all the same, as a sum that floats
    /// up from a desk beyond the window's edge and has been moved in from it.
    /// </summary>
    private static bool ReachesIntoView(SceneObject node)
    {
        var window = new Rect(0, 0, Display.Width, Display.Height);
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.Children[i].Owner;
            if (!child.ActiveSelf)
                continue;

            if (child.Get<UiRect>() is { } rect && rect.OnScreen().Overlaps(window) || ReachesIntoView(child))
                return true;
        }

        return false;
    }

    private void Gather(CanvasSpace space, Camera? camera, Matrix4x4 viewProjection)
    {
        Typeface.Current = typeface;
        queue.Clear();
        var canvases = UiEvents.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Space != space || !canvas.IsRoot)
                continue;

            var toClip = camera is null ? default : canvas.Placement(camera) * viewProjection;
            if (
                camera is null
                || (
                    camera.CullingMask.Contains(canvas.Owner.Layer) && (IsInView(canvas, toClip) || ReachesIntoView(canvas.Owner))
                )
            )
                queue.Add((canvas, toClip, i));
        }

        queue.Sort(
            static (a, b) => (a.Canvas.SortOrder, -a.ToClip.M44, a.Index).CompareTo((b.Canvas.SortOrder, -b.ToClip.M44, b.Index))
        );
    }

    private void PaintScreen(int width, int height)
    {
        foreach (var (canvas, _, _) in queue)
        {
            var scale = canvas.ScaleFactor;
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(canvas.Transform.Position.AsVector2());
            surface.UseWindow(width, height, scale);
            Draw(canvas.Owner, new Brush { ToSurface = Matrix3x2.Identity, Alpha = 1 }, placement);
        }
    }

    private void DrawPlanes(bool onTop, Vector2 pixels)
    {
        if (isPainted)
        {
            batch.Draw(onTop ? ends.Behind : 0, onTop ? ends.OnTop : ends.Behind);
            return;
        }

        PaintPlanes(onTop, pixels);
        batch.Flush();
    }

    private void PaintPlanes(bool onTop, Vector2 pixels)
    {
        foreach (var (canvas, toClip, _) in queue)
        {
            if (canvas.AlwaysOnTop != onTop)
                continue;

            var density =
                Math.Max((toClip.X.AsVector2() * pixels).Length(), (toClip.Y.AsVector2() * pixels).Length()) / toClip.M44 / 2;
            surface.UsePlane(toClip, density);
            Draw(canvas.Owner, new Brush { ToSurface = Matrix3x2.Identity, Alpha = 1 }, Matrix3x2.Identity);
        }
    }

    private void Draw(SceneObject node, Brush brush, Matrix3x2 toParent)
    {
        brush.ToSurface = toParent * brush.ToSurface;
        if (!Inherit(node, ref brush))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: > 0 } graphic)
                continue;

            var own = brush with { Alpha = brush.Alpha * graphic.Alpha };
            if (graphic is Image { InvertsMask: true } surround && own.Clip is var (min, max))
                DrawAround(surround, own, min, max);
            else if (graphic is Image image)
                images.Draw(image, own);
            else if (graphic is Label label)
                labels.Draw(label, own);
        }

        if (node == UiEvents.Focused && node.Get<Selectable>() is { } focused)
            images.DrawFocusRing(focused, brush with { Greyness = 0 });

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var child = node.Transform.Children[i];
            if (child.Owner.ActiveSelf)
                Draw(child.Owner, brush, Flatten(child));
        }
    }

    /// <summary>Draws the four bands of an image that lie round a hole.</summary>
    private void DrawAround(Image image, Brush brush, Vector2 min, Vector2 max)
    {
        var far = new Vector2(1e5f);
        images.Draw(image, brush with { Clip = (-far, far with { Y = min.Y }) });
        images.Draw(image, brush with { Clip = (new Vector2(-far.X, max.Y), far) });
        images.Draw(image, brush with { Clip = (min with { X = -far.X }, max with { X = min.X }) });
        images.Draw(image, brush with { Clip = (min with { X = max.X }, max with { X = far.X }) });
    }

    /// <summary>Applies an object's canvas, group, widget state and mask to the brush. False when nothing can show.</summary>
    private static bool Inherit(SceneObject node, ref Brush brush)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case UiGroup { Enabled: true } group:
                    brush.Alpha *= group.Alpha;
                    break;
                case Selectable widget:
                    brush.ToSurface =
                        Matrix3x2.CreateScale(widget.PressScale, (widget.Rect.Min + widget.Rect.Max) / 2) * brush.ToSurface;
                    brush.Greyness = widget is { GreysOut: true, Interactable: false } ? DisabledGreyness : brush.Greyness;
                    brush.Lightening = widget is { IsHovered: true, Interactable: true, Squashes: true } ? HoverLightening : 0;
                    break;
                case UiMask { Enabled: true } mask:
                    var (a, b) = (
                        Vector2.Transform(mask.Rect.Min, brush.ToSurface),
                        Vector2.Transform(mask.Rect.Max, brush.ToSurface)
                    );
                    var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
                    brush.Clip = brush.Clip is { } outer
                        ? (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max))
                        : (min, max);
                    break;
            }
        }

        return brush.Alpha > 0 && brush.Scale > 1e-4f;
    }
}
