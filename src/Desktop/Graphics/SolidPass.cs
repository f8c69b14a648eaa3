/*
 * Prepare turns a frame's items into GPU buffers, and DrawShadows and Draw then render ranges of
 * them. Cull decides for each item whether the sun, the camera or both need it and groups the
 * items by index array. Heavy groups go to AddInstances, while light ones and mirrored items go to
 * Merge. Both sort by Seen, so that the shadow range and the camera range overlap in the items
 * that both need. Prepare must run first in each frame, because the ranges and instance data last
 * only until its next call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>
/// Draws the solid, vertex-coloured things that make up nearly all of a scene, and their shadows. A mesh that adds up to many
/// vertices is instanced from its own buffer; all the others are merged into one, so that variety costs no draw calls.
/// </summary>
internal sealed unsafe class SolidPass(GL gl, FrameStats stats, SurfaceShader shader)
{
    /// <summary>
    /// Compared with copies times vertices: 10 copies of a 300-vertex mesh make 3000 and are
    /// instanced, while 8 make 2400 and are merged.
    /// </summary>
    private const int VerticesWorthADrawCall = 2500;

    /// <summary>Anything lower lies on the ground and has no shadow to speak of.</summary>
    private const float LowestCaster = 0.12f;

    private readonly GeometryStream merged = new(gl, stats);
    private readonly GpuCache<int[], Batch> batches = new(_ => new Batch());
    private readonly List<Batch> used = [];
    private readonly List<Batch> instanced = [];
    private readonly List<Entry> toMerge = [];
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    /// <summary>
    /// Index positions in the merged buffer. Shadows draw from 0 to mergedShadowEnd, the camera
    /// from mergedViewStart to the end.
    /// </summary>
    private int mergedViewStart;
    private int mergedShadowEnd;

    /// <summary>Buffers are filled in this order, so that each pass draws one unbroken range.</summary>
    private enum Seen
    {
        /// <summary>
        /// The numeric order is the sort order: shadows use the first two groups and the camera the
        /// last two, so reordering the values breaks both ranges.
        /// </summary>
        BySun,
        ByBoth,
        ByCamera,
    }

    public static bool Takes(in DrawItem item) => item.Shading == Shading.Lit && item.Texture is null;

    /// <summary>
    /// Entries hold indices into this span, so each step has to be given the same one. The view
    /// must already look through the frame's camera.
    /// </summary>
    public void Prepare(ReadOnlySpan<DrawItem> items, SceneView view)
    {
        batches.BeginFrame();
        used.Clear();
        toMerge.Clear();
        Cull(items, view);

        instanced.Clear();
        instances.Clear();
        foreach (Batch batch in used)
        {
            if (batch.Entries.Count * items[batch.Entries[0].Item].Mesh.Vertices.Length >= VerticesWorthADrawCall)
                AddInstances(batch, items);
            else
                toMerge.AddRange(batch.Entries);

            // The entries have been copied by now. An empty list is also how Cull recognises a
            // batch not yet in use in the next frame.
            batch.Entries.Clear();
        }

        instanced.Sort(static (a, b) => b.Top.CompareTo(a.Top));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        Merge(items);
    }

    public void DrawShadows()
    {
        shader.Use(SurfaceFeatures.DepthOnly);
        merged.Draw(0, mergedShadowEnd);

        shader.Use(SurfaceFeatures.DepthOnly | SurfaceFeatures.Instanced);
        foreach (Batch batch in instanced)
            DrawInstances(batch, batch.Start, batch.ShadowEnd);
    }

    /// <summary>Floors come last, so that the pixels which things stand on are shaded only once.</summary>
    public void Draw()
    {
        DrawInstanced(flat: false);
        shader.Use(SurfaceFeatures.None);
        merged.Draw(mergedViewStart, merged.IndexCount);
        DrawInstanced(flat: true);
    }

    private void DrawInstanced(bool flat)
    {
        shader.Use(SurfaceFeatures.Instanced);
        foreach (Batch batch in instanced)
        {
            // Top below the limit marks a floor: 0.05 is drawn only when flat is true, 2 only when
            // it is false.
            if (batch.Top < LowestCaster == flat)
                DrawInstances(batch, batch.ViewStart, batch.End);
        }
    }

    private void Cull(ReadOnlySpan<DrawItem> items, SceneView view)
    {
        Frustum camera = view.Frustum;
        // How far a shadow travels for each unit of height: a sun of (0.6, -0.8, 0) gives (0.75,
        // -1, 0). The floor of 0.2 keeps a low sun from stretching it without bound.
        Vector3 shadowPerMetre = view.SunDirection / MathF.Max(0.2f, -view.SunDirection.Y);
        // Without shadows no item reaches this size, so casts stays false below.
        var smallest = view.Shadows == ShadowMode.None ? float.MaxValue : Quality.Profile.SmallestShadowCaster;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (!Takes(item))
                continue;

            Bounds bounds = item.Mesh.Bounds.Transformed(item.Matrix);
            var longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
            var top = bounds.Center.Y + bounds.Size.Y / 2;
            var shown = !item.OnlyShadow && longest > 1e-4f && camera.Touches(bounds);
            // An item out of view still casts when the box from it to where its top's shadow meets
            // height 0 touches the camera's frustum.
            var casts =
                item.CastsShadows
                && longest >= smallest
                && top >= LowestCaster
                && (shown || camera.Touches(bounds.Including(bounds with { Center = bounds.Center + shadowPerMetre * top })));
            if (!shown && !casts)
                continue;

            var entry = new Entry(
                !shown ? Seen.BySun
                    : casts ? Seen.ByBoth
                    : Seen.ByCamera,
                top,
                i
            );
            // Mirroring, such as a scale of (-1, 1, 1), makes the determinant negative and
            // reverses the triangles' winding.
            if (item.Matrix.GetDeterminant() < 0)
            {
                // Only merging can turn a mirrored mesh's triangles the right way round.
                toMerge.Add(entry);
                continue;
            }

            Batch batch = batches[item.Indices];
            if (batch.Entries.Count == 0)
                used.Add(batch);

            batch.Entries.Add(entry);
        }
    }

    private void AddInstances(Batch batch, ReadOnlySpan<DrawItem> items)
    {
        // Uploaded the first time the batch is instanced, then reused for as long as the batch is
        // kept.
        if (batch.Geometry is null)
        {
            ref readonly DrawItem sample = ref items[batch.Entries[0].Item];
            batch.Geometry = new GeometryBuffer(gl, stats);
            batch.Geometry.Upload(sample.Mesh.Vertices, sample.Indices, BufferUsageARB.StaticDraw);
            batch.IndexCount = sample.Indices.Length;
        }

        batch.Entries.Sort();
        // The first entry after sorting, so the highest of the first Seen group present, not
        // necessarily of the whole batch.
        batch.Top = batch.Entries[0].Top;
        // The marks advance as entries are added. From 10, with two items for the sun, three for
        // both and one for the camera, ViewStart is 12, ShadowEnd 15 and End 16.
        batch.Start = batch.ViewStart = batch.ShadowEnd = instances.Count;
        foreach (Entry entry in batch.Entries)
        {
            ref readonly DrawItem item = ref items[entry.Item];
            // Transposing puts the translation into the W of the first three rows, so the constant
            // fourth can be left out.
            var columns = Matrix4x4.Transpose(item.Matrix);
            instances.Add(new Instance(columns.X, columns.Y, columns.Z, item.Color, item.Saturation, item.Emission));
            batch.ViewStart += entry.Seen == Seen.BySun ? 1 : 0;
            batch.ShadowEnd += entry.Seen != Seen.ByCamera ? 1 : 0;
        }

        batch.End = instances.Count;
        instanced.Add(batch);
    }

    private void Merge(ReadOnlySpan<DrawItem> items)
    {
        merged.Clear();
        toMerge.Sort();
        mergedViewStart = mergedShadowEnd = 0;
        foreach (Entry entry in toMerge)
        {
            merged.Append(items[entry.Item]);
            // The last sun-only item sets where the camera's range starts; with none it stays 0.
            if (entry.Seen == Seen.BySun)
                mergedViewStart = merged.IndexCount;

            if (entry.Seen != Seen.ByCamera)
                mergedShadowEnd = merged.IndexCount;
        }

        merged.Upload();
    }

    private void DrawInstances(Batch batch, int start, int end)
    {
        batch.Geometry!.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The counts follow Instance's fields in order, with Saturation and Emission sharing the
        // last attribute, so change both together. The byte offset makes the draw begin at the
        // instance numbered start.
        gl.SetAttributes(5, [4, 4, 4, 4, 2], sizeof(Instance), start * sizeof(Instance), perInstance: true);
        batch.Geometry.Draw(0, batch.IndexCount, end - start);
    }

    private readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, float Saturation, float Emission);

    /// <summary>Sorts from the top down, which for a camera above is roughly from near to far.</summary>
    private readonly record struct Entry(Seen Seen, float Top, int Item) : IComparable<Entry>
    {
        /// <summary>
        /// Higher tops come first within a group. The item index settles ties, as List.Sort does
        /// not keep equal entries in order.
        /// </summary>
        public int CompareTo(Entry other) =>
            Seen != other.Seen ? Seen - other.Seen
            : Top != other.Top ? other.Top.CompareTo(Top)
            : Item - other.Item;
    }

    /// <summary>The items of one frame that share a mesh.</summary>
    private sealed class Batch : IDisposable
    {
        public readonly List<Entry> Entries = [];
        public GeometryBuffer? Geometry;
        public int IndexCount;
        public float Top;
        public int Start;
        public int ViewStart;
        public int ShadowEnd;
        public int End;

        public void Dispose() => Geometry?.Dispose();
    }
}
