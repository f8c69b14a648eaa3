/*
 * Builds the demo plaza as a one-scene game definition whose scene is filled by a private build
 * callback. That callback lays the ground and camera first, then the sun, whose transform the
 * controls need, then the pad, props, puddle and walkers. The ground and prop helpers are public
 * and take the scene as an argument, so they also work for a scene other than the plaza.
 */
namespace Qelvane.Studio;

/// <summary>A plaza that shows each part of the engine once, without any of the game.</summary>
public static class SampleScene
{
    private const float Size = 18;

    public static GameDefinition Game { get; } = new() { Title = "Studio", Scenes = [new("Plaza", Build)] };

    public static void BuildGround(Scene scene, float size)
    {
        var ground = scene.Root("Ground");
        ground.Add(new MeshRenderer(SampleModels.Plaza(size)));
        ground.Add(new NavFloor { Size = new(size, 1, size) });

        var camera = scene.Root("Camera", new(0, 17, -17));
        camera.Transform.LookAt(new(0, 0, -0.5f));
        camera.Add<Camera>();
    }

    /// <summary>
    /// Returns the renderer rather than the scene object, so callers can tint it or add materials
    /// at once and reach the object through Owner. The obstacle is one unit on each axis whatever
    /// the mesh measures.
    /// </summary>
    public static MeshRenderer BuildProp(Scene scene, Mesh mesh, Vector3 at)
    {
        var prop = scene.Root(mesh.Name, at);
        prop.Add(new NavObstacle { Size = Vector3.One });
        return prop.Add(new MeshRenderer(mesh));
    }

    private static void Build(Scene scene)
    {
        BuildGround(scene, Size);
        var sun = scene.Root("Sun").Add(new Light()).Transform;
        sun.EulerAngles = new Vector3(50, 65, 0);
        SampleControls.Build(scene, sun);
        StarPad.Build(scene, Vector3.Zero);

        foreach (var x in (float[])[-6, 6])
        {
            BuildProp(scene, SampleModels.Tree, new(x, 0, 6));
            var lamp = BuildProp(scene, SampleModels.Lamp, new(x, 0, -3)).Owner.Child("Light", new(0, 2, 0));
            lamp.Add(
                new Light(LightKind.Point)
                {
                    Color = Color.Hex(0xFFC060),
                    Intensity = 0.8f,
                    OnlyAtNight = true,
                }
            );
        }

        BuildProp(scene, SampleModels.Crate, new(-3, 0, 3)).Properties.SetFloat("_Saturate", 0);
        BuildProp(scene, SampleModels.Crate, new(0, 0, 4)).Color = Color.White.WithAlpha(0.5f);
        var outlined = BuildProp(scene, SampleModels.Crate, new(3, 0, 3));
        var line = new Material("Line", Shading.OutlineFill) { Color = Color.Hex(0x4AA8F2) };
        line.SetFloat("_OutlineWidth", 4);
        // Appended after the materials the renderer already has, so the crate keeps its own look
        // beneath the mask and the outline.
        outlined.Materials.AddRange(new Material("Mask", Shading.OutlineMask), line);
        outlined.Owner.Child("Heart", new(0, 2, 0)).Add(new SpriteRenderer(SampleModels.Heart) { FacesCamera = true });

        // The darkening amount is 0 at the centre, 1 at the middle of an edge (distance 0.5 times
        // 2) and about 1.41 in a corner.
        var blot = Texture.Paint("Blot", 64, 64, (u, v) => Color.Green.Darker(Vector2.Distance(new(u, v), new(0.5f)) * 2));
        var puddle = new Material("Puddle", Shading.Transparent) { Color = Color.Hex(0x4AA8F2), Mask = blot };
        puddle.Texture = Texture.Paint("Ripples", 64, 64, (u, v) => Color.White.Darker(MathF.Sin(u * 30 + v * 20) * 0.2f));
        // Raised by 0.01 so that it does not lie in the same plane as the ground.
        scene.Root("Puddle", new(-3, 0.01f, -4)).Add(new Decal(puddle) { Size = new(4, 4) });

        // Starts run from x = -4.5 to 4.5, one unit apart. The range is 18 / 2 - 2 = 7, which
        // keeps goals two units inside the plaza's edge at 9.
        for (var i = 0; i < 10; i++)
            Walker.Build(scene, new(i - 4.5f, 0, -1.5f), Size / 2 - 2);
    }
}
