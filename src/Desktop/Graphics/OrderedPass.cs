/*
 * Prepare sorts the visible items that the solid pass does not take, merges their geometry into
 * one stream and notes runs of equal state; Draw then walks the runs in the same order. Each frame
 * needs Prepare before Draw, which relies on the uploaded stream and on the run ends. Sprites come
 * from a shared atlas, so different sprites can fall into one run, while a texture of its own
 * splits it.
 */
using Silk.NET.OpenGL;
using Texture = Qelvane.Engine.Texture;

namespace Qelvane.Desktop;

/// <summary>
/// Draws what must come in order: textured solids, then outlines, then see-through things from far to near. Neighbours in
/// that order share a draw call when they share a texture and a way of blending.
/// </summary>
internal sealed class OrderedPass(GL gl, FrameStats stats, SurfaceShader shader)
{
    /// <summary>An outline of width 1 is this thick at a distance of one unit, so it keeps its size on the screen.</summary>
    private const float OutlineUnit = 0.001f;

    private readonly GeometryStream stream = new(gl, stats);
    private readonly SpriteAtlas atlas = new(gl);
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture));
    private readonly List<(int Stage, int Order, float Nearness, int Item)> sorted = [];
    /// <summary>
    /// A run starts where the one before it ended, so only the end is kept.
    /// </summary>
    private readonly List<(State State, int End)> runs = [];

    public void Prepare(ReadOnlySpan<DrawItem> items, SceneView view)
    {
        textures.BeginFrame();
        atlas.BeginFrame();
        Sort(items, view);

        stream.Clear();
        runs.Clear();
        foreach (var entry in sorted)
        {
            State state = Append(items[entry.Item], view);
            // An equal neighbour is replaced by a run with a later end. Items of 6, 6 and 3
            // indices, the first two alike, give runs that end at 12 and 15.
            if (runs.Count > 0 && runs[^1].State == state)
                runs.RemoveAt(runs.Count - 1);

            runs.Add((state, stream.IndexCount));
        }

        stream.Upload();
    }

    public void Draw()
    {
        // Pictures are bound with their colour already multiplied by alpha, so the source is added
        // whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        var start = 0;
        foreach (var (state, end) in runs)
        {
            Apply(state);
            stream.Draw(start, end);
            start = end;
        }

        // Depth writes, blending and culling are not restored here, and stay as the last run set
        // them.
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private static bool IsLit(Shading shading) => shading is Shading.Lit or Shading.Transparent;

    /// <summary>
    /// The masks must all be in the stencil before the first fill is tested against it.
    /// </summary>
    private static int StageOf(Shading shading) =>
        shading switch
        {
            Shading.Lit => 0,
            Shading.OutlineMask => 1,
            Shading.OutlineFill => 2,
            _ => 3,
        };

    private static void Inflate(Span<Vertex> vertices, in DrawItem item, SceneView view)
    {
        Vector3[]? smooth = item.Mesh.OutlineNormals;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref Vertex vertex = ref vertices[i];
            Vector3 outward = smooth is null ? vertex.Normal : Vector3.TransformNormal(smooth[i], item.Matrix);
            // The push grows with depth to cancel perspective: width 2 at depth 10 moves a vertex
            // by 0.02 units.
            vertex.Position += outward.Normalized * (view.DepthOf(vertex.Position) * item.OutlineWidth * OutlineUnit);
            vertex.Color = item.Color;
        }
    }

    private void Sort(ReadOnlySpan<DrawItem> items, SceneView view)
    {
        sorted.Clear();
        Frustum frustum = view.Frustum;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            // What the solid pass takes must be skipped here, or it would be drawn twice.
            if (SolidPass.Takes(item) || item.Color.A < 0.004f)
                continue;

            Bounds bounds = item.Mesh.Bounds.Transformed(item.Matrix);
            // Tuples compare from left to right. Depth is negated so that the farther comes first,
            // as -30 sorts before -5, and the item's index settles ties, which keeps equal items
            // from swapping places between frames.
            if (frustum.Touches(bounds))
                sorted.Add((StageOf(item.Shading), item.Order, -view.DepthOf(bounds.Center), i));
        }

        sorted.Sort();
    }

    private State Append(DrawItem item, SceneView view)
    {
        Texture? texture = item.Texture;
        var hasPicture = texture is not null || item.Sprite is not null;
        float saturation = 1;
        // A tint on the vertices cannot take the colour out of a picture, so the shader gets the
        // saturation instead. Items without a picture keep it in their vertices, and can share a
        // run whatever their saturation.
        if (hasPicture)
            (saturation, item.Saturation) = (item.Saturation, 1);

        // Unlit kinds take a fixed emission, which replaces the glow of their mesh.
        if (!IsLit(item.Shading))
            item.Emission = 1;

        Span<Vertex> vertices = stream.Append(item);
        if (item.Shading == Shading.OutlineFill)
            Inflate(vertices, item, view);

        Vector4 region =
            texture is not null ? new Vector4(0, 0, 1, 1)
            : item.Sprite is not null ? atlas.RegionOf(item.Sprite)
            : SpriteAtlas.White;
        // A region holds a corner and a size: with (0.5, 0, 0.25, 0.25), the mesh's (1, 1) lands
        // on (0.75, 0.25). White stands in where there is no picture, so that the one textured
        // shader serves both.
        var (corner, size) = (region.AsVector2(), new Vector2(region.Z, region.W));
        foreach (ref Vertex vertex in vertices)
            vertex.Uv = corner + vertex.Uv * size;

        return new State(item.Shading, item.DepthTest, texture, item.Mask, saturation);
    }

    private void Apply(State state)
    {
        ShaderProgram program = shader.Use(
            SurfaceFeatures.Textured
                | (state.Mask is null ? 0 : SurfaceFeatures.Masked)
                | (IsLit(state.Shading) ? 0 : SurfaceFeatures.Unlit)
        );
        program.Set("saturation", state.Saturation);
        program.Set("covering", state.Shading == Shading.Additive ? 0f : 1f);

        if (state.Mask is not null)
        {
            gl.ActiveTexture(SurfaceShader.MaskUnit);
            textures[state.Mask].Bind(premultiplied: false);
            // Later binds go to the active unit, so it must be the picture's again.
            gl.ActiveTexture(SurfaceShader.PictureUnit);
        }

        if (state.Texture is null)
            atlas.Bind();
        else
            textures[state.Texture].Bind(premultiplied: true);

        var masking = state.Shading == Shading.OutlineMask;
        gl.Toggle(EnableCap.StencilTest, masking || state.Shading == Shading.OutlineFill);
        // A mask writes 1 wherever it passes, without touching the colours. The fill then draws
        // only where there is no 1, which leaves the rim, and writes 1 itself, so overlapping
        // triangles do not blend twice on a pixel.
        gl.StencilFunc(masking ? StencilFunction.Always : StencilFunction.Notequal, 1, 0xFF);
        gl.ColorMask(!masking, !masking, !masking, !masking);
        gl.Toggle(EnableCap.Blend, state.Shading != Shading.Lit);
        gl.Toggle(EnableCap.CullFace, state.Shading is not (Shading.Unlit or Shading.Additive));
        // Only solids write depth, so a see-through thing cannot hide another that is drawn after
        // it.
        gl.DepthMask(state.Shading == Shading.Lit);
        gl.DepthFunc(
            state.DepthTest switch
            {
                DepthTest.Always => DepthFunction.Always,
                DepthTest.Farther => DepthFunction.Greater,
                _ => DepthFunction.Lequal,
            }
        );

        // A decal or a mask lies on the solid beneath it, and must not lose to it through rounding.
        gl.Toggle(EnableCap.PolygonOffsetFill, state.Shading != Shading.Lit);
        gl.PolygonOffset(-1, -2);
    }

    /// <summary>
    /// Prepare compares these by value, so whatever Apply reads from an item must be a member here,
    /// or items that differ in it would be merged.
    /// </summary>
    private readonly record struct State(Shading Shading, DepthTest DepthTest, Texture? Texture, Texture? Mask, float Saturation);
}
