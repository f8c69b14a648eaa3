namespace Qelvane.Desktop;

/// <summary>The point and area lights that matter most to a view, packed for the surface shader.</summary>
internal sealed class LampSet
{
    /// <summary>The shader comes in two sizes: for this many lamps, and for twice as many.</summary>
    public const int Few = 6;

    private const int Capacity = Few * 2;

    /// <summary>An area light reaches this far above and below itself at full strength.</summary>
    private const float RoomHeight = 4;

    private readonly Vector4[] packed = new Vector4[Capacity * 3];
    private readonly List<(float Distance, int Light)> candidates = [];

    public int Count { get; private set; }

    public ReadOnlySpan<Vector4> Packed => packed.AsSpan(0, (Count > Few ? Capacity : Few) * 3);

    public void Choose(SceneView view)
    {
        Vector3 focus = view.GroundAt(new Vector2(0.5f), 0, view.Camera.FarClip);
        candidates.Clear();
        for (var i = 0; i < Lighting.Lights.Count; i++)
        {
            Light light = Lighting.Lights[i];
            var reach = new Bounds(light.Transform.Position, (HalfSize(light) + new Vector3(light.Range)) * 2);
            if (light.Kind != LightKind.Directional && Strength(light) > 0.01f && view.Frustum.Touches(reach))
                candidates.Add((light.Kind == LightKind.Area ? 0 : Vector3.Distance(focus, reach.Center), i));
        }

        candidates.Sort();
        Array.Clear(packed);
        Count = Math.Min(candidates.Count, Math.Min(Capacity, Quality.Profile.Lamps));

        // Lamps fade as the first one left out draws level with them, so that none pops on or off.
        var cutOff = Count < candidates.Count ? candidates[Count].Distance : float.MaxValue;
        for (var i = 0; i < Count; i++)
        {
            Light light = Lighting.Lights[candidates[i].Light];
            var fade = light.Kind == LightKind.Area ? 1 : MathF.Min(1, (cutOff - candidates[i].Distance) / 2);
            packed[i * 3] = new Vector4(light.Transform.Position, 1 / MathF.Max(light.Range * light.Range, 1e-4f));
            packed[i * 3 + 1] = new Vector4(HalfSize(light), 0);
            packed[i * 3 + 2] = light.Color.AsVector() * Strength(light) * fade;
        }
    }

    private static float Strength(Light light) => light.Intensity * (light.OnlyAtNight ? Lighting.Night : 1);

    private static Vector3 HalfSize(Light light) =>
        light.Kind == LightKind.Area ? new Vector3(light.Size.X / 2, RoomHeight, light.Size.Y / 2) : Vector3.Zero;
}
