namespace Qelvane.Kestomart;

/// <summary>
/// While enabled, draws a line round the meshes below it by adding a mask and a fill material to their renderers.
/// </summary>
public abstract class OutlineBase : Component
{
    public int renderQueue = 3000;

    /// <summary>Which parts are outlined: all, the visible or the hidden, or a silhouette.</summary>
    public Mode outlineMode = Mode.OutlineAll;

    /// <summary>The colour of the outline.</summary>
    public Color outlineColor = Color.White;

    /// <summary>About one pixel per unit in a window 720 pixels high, at any distance.</summary>
    public float outlineWidth = 2;

    /// <summary>Whether <see cref="Bake"/> keeps smoothed normals.</summary>
    public bool precomputeOutlines = true;

    public List<Mesh> bakeKeys = [];
    public List<ListVector3> bakeValues = [];

    private readonly Material outlineMaskMaterial = new("OutlineMask (Instance)", Shading.OutlineMask);
    private readonly Material outlineFillMaterial = new("OutlineFill (Instance)", Shading.OutlineFill);
    private List<MeshRenderer> renderers = [];
    private bool needsUpdate;

    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    public Mode OutlineMode
    {
        get => outlineMode;
        set => Change(ref outlineMode, value);
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => Change(ref outlineColor, value);
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set => Change(ref outlineWidth, value);
    }

    protected IEnumerable<Mesh> Meshes =>
        GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct();

    /// <summary>
    /// Gives vertices that share a position their common normal, so that an outline does not tear at hard edges.
    /// </summary>
    public static Vector3[] SmoothNormals(Mesh mesh)
    {
        Vector3[] normals = [.. mesh.Vertices.Select(vertex => vertex.Normal)];
        var groups = Enumerable.Range(0, normals.Length).GroupBy(index => mesh.Vertices[index].Position);
        foreach (var group in groups.Where(group => group.Count() > 1))
        {
            var sum = group.Aggregate(Vector3.Zero, (total, index) => total + normals[index]);
            foreach (var index in group)
                normals[index] = sum.Normalized;
        }

        return normals;
    }

    /// <summary>For builders: works the smoothed normals out ahead of time.</summary>
    public void Bake()
    {
        needsUpdate = true;
        if (!precomputeOutlines || bakeKeys.Count != bakeValues.Count)
        {
            bakeKeys.Clear();
            bakeValues.Clear();
        }

        if (!precomputeOutlines || bakeKeys.Count > 0)
            return;

        bakeKeys.AddRange(Meshes);
        bakeValues.AddRange(bakeKeys.Select(mesh => new ListVector3(SmoothNormals(mesh))));
    }

    /// <summary>Asked once in a run for each mesh, since the answer is stored in the shared mesh itself.</summary>
    protected abstract Vector3[] LoadSmoothNormals(Mesh mesh);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        needsUpdate = true;
    }

    protected override void Wake()
    {
        renderers = GetAllInChildren<MeshRenderer>();
        foreach (var mesh in Meshes)
            mesh.OutlineNormals ??= LoadSmoothNormals(mesh);
    }

    protected override void Enable()
    {
        outlineFillMaterial.RenderQueue = renderQueue;
        foreach (var renderer in renderers)
            renderer.Materials.AddRange(outlineMaskMaterial, outlineFillMaterial);

        UpdateMaterialProperties();
    }

    protected override void Update()
    {
        if (needsUpdate)
            UpdateMaterialProperties();
    }

    protected override void Disable()
    {
        foreach (var renderer in renderers)
        {
            renderer.Materials.Remove(outlineMaskMaterial);
            renderer.Materials.Remove(outlineFillMaterial);
        }
    }

    private void UpdateMaterialProperties()
    {
        needsUpdate = false;
        outlineFillMaterial.SetColor("_OutlineColor", outlineColor);
        if (!Enum.IsDefined(outlineMode))
            return;

        (outlineMaskMaterial.DepthTest, outlineFillMaterial.DepthTest) = outlineMode switch
        {
            Mode.OutlineAll => (DepthTest.Always, DepthTest.Always),
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.NearerOrEqual),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Farther),
            Mode.OutlineAndSilhouette => (DepthTest.NearerOrEqual, DepthTest.Always),
            _ => (DepthTest.NearerOrEqual, DepthTest.Farther),
        };
        outlineFillMaterial.SetFloat("_OutlineWidth", outlineMode == Mode.SilhouetteOnly ? 0 : outlineWidth);
    }
}
