/*
 * Draws small scenes off screen and judges them by the colours of single pixels, or of whole
 * frames for the letters. The constructor sets up the camera, sun and floor in the game that
 * EngineTest has launched, and each test adds its own objects through Show or Spawn. At turns a
 * point on the floor into a pixel and captures a new frame for each call, so a change made between
 * two calls shows in the second. The renderer's statistics also belong to a capture, so they are
 * read after one.
 */
namespace Qelvane.Window.Tests;

/// <summary>A camera looks straight down on a white floor, and the sun shines along +X at 45 degrees.</summary>
public sealed class RendererTests : EngineTest, IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White, bevel: 0).Build();

    /// <summary>
    /// Field initialisers run before the base constructor, so the renderer exists before the game
    /// is launched.
    /// </summary>
    private readonly OffscreenRenderer renderer = new();

    public RendererTests()
    {
        Spawn(camera => camera.Place(new(0, 20, 0)).Add(new Camera { Orthographic = true })).Transform.EulerAngles = new(
            90,
            0,
            0
        );
        // At 45 degrees a shadow falls as far towards +X as its caster is high, which the probes
        // below rely on.
        Spawn(sun => sun.Add(new Light())).Transform.EulerAngles = new(45, 90, 0);
        Show(new MeshBuilder().Floor(Vector3.Zero, new(40, 40), Color.White).Build(), Vector3.Zero);
    }

    /// <summary>
    /// Implementing the interface again makes a Dispose through IDisposable arrive here, so the
    /// renderer goes before the game quits. The inner call reaches the public method of the base,
    /// not this one.
    /// </summary>
    void IDisposable.Dispose()
    {
        renderer.Dispose();
        Dispose();
    }

    [Theory]
    [InlineData(1, Quality.Low)]
    [InlineData(200, Quality.Low)]
    [InlineData(200, Quality.High)]
    public void Merged_and_instanced_meshes_keep_their_tint_and_cast_shadows_also_from_outside_the_view(int copies, int quality)
    {
        Quality.Level = quality;
        for (var i = 0; i < copies; i++)
            Show(Cube, new(0, 2, 0)).Color = Color.Red;

        // This cube is out of view, but from height 5 its shadow falls at x = -11 + 5 = -6, in
        // view. The next one is too far away for either, and must cost nothing.
        Show(Cube, new(-11, 5, 3));
        Show(Cube, new(500, 0, 0));

        Assert.True(At(0, 0) is { R: > 0.8f, G: < 0.2f });
        // The red cubes at height 2 shade x = 2, and the cube outside shades (-6, 3); (-2, 0) is
        // on the sunny side and stays white.
        Assert.True(At(2, 0).R < 0.8f && At(-6, 3).R < 0.8f && At(-2, 0).R > 0.9f);
        // The floor has 2 triangles. Each red cube counts its 12 twice, for the view and for the
        // shadow, and the cube outside once, for its shadow. One copy gives 2 + 24 + 12 = 38.
        Assert.Equal(2 + copies * 24 + 12, renderer.Stats.Triangles);
        // The same narrow range holds for 1 copy and for 200, so drawing each cube by itself would
        // fail.
        Assert.InRange(renderer.Stats.DrawCalls, 2, 4);
    }

    [Fact]
    public void An_outline_surrounds_its_mesh_without_covering_it()
    {
        var line = new Material("Line", Shading.OutlineFill) { Color = Color.Blue, DepthTest = DepthTest.Always };
        line.SetFloat("_OutlineWidth", 25);
        var ball = Show(new MeshBuilder().Sphere(Vector3.Zero, 1, Color.Red, sides: 24).Build(), new(0, 1, 0));
        ball.Materials.AddRange(new Material("Mask", Shading.OutlineMask), line);

        Assert.True(At(0, 0) is { R: > 0.8f, B: < 0.2f });
        // The ball reaches to x = -1, so -1.2 lies on the line and -2 beyond it. Both probes are
        // on the side of the sun, clear of the ball's shadow.
        Assert.Equal(Color.Blue, At(-1.2f, 0));
        Assert.True(At(-2, 0).R > 0.9f);
    }

    [Fact]
    public void Painting_a_mask_wipes_a_decal_away_where_it_was_painted()
    {
        // Two by two texels over a decal of 4 by 4 give each texel a quarter of it. Texel (1, 0)
        // covers x from 0 to 2 and z from -2 to 0, where the first probe lies.
        var mask = Texture.Paint("Mask", 2, 2, (_, _) => Color.Green);
        var dirt = new Material("Dirt", Shading.Transparent)
        {
            Texture = Texture.Paint("Dirt", 1, 1, (_, _) => Color.Black),
            Mask = mask,
        };
        Spawn(puddle => puddle.Add(new Decal(dirt) { Size = new(4, 4) }));
        Assert.True(At(1.5f, -1.5f).R < 0.1f);

        mask.SetPixel(1, 0, Color.Black);
        mask.Apply();

        // The two other probes lie in the neighbouring quarters, so a mask mirrored along either
        // axis would fail.
        Assert.True(At(1.5f, -1.5f).R > 0.9f && At(1.5f, 1.5f).R < 0.1f && At(-1.5f, -1.5f).R < 0.1f);
    }

    [Fact]
    public void Letters_that_fill_the_interface_atlas_in_mid_frame_look_as_they_do_once_stored()
    {
        // Letters this large are rasterised at the most texels allowed. The second spelling fills the atlas after its first
        // letters, which were stored by the first, have been painted, and the atlas then starts again over them.
        var screen = Spawn(root => root.Add<Canvas>()).Owner;
        // Fills three rows of eight: label 10 is in column 2 of row 1, at (300, 170).
        var labels = Enumerable
            .Range(0, 24)
            .Select(i =>
                screen
                    .Child("Letter")
                    .Add<UiRect>()
                    .Pin(Anchor.BottomLeft, new Vector2(i % 8 * 150, i / 8 * 170), new Vector2(600, 700))
                    .Owner.Add(
                        new Label
                        {
                            FontSize = 480,
                            Color = Color.Red,
                            Outline = 0.08f,
                        }
                    )
            )
            .ToList();

        // Stores 18 different letters, A to R. The second spelling reuses A to F and then needs 18
        // new ones.
        Spell("ABCDEFGHIJKLMNOPQRABCDEF");
        renderer.Capture();
        Spell("ABCDEFabcdefghijklmnopqr");
        var filling = renderer.Capture();
        // The text is the same as in the frame before, but its letters are now in the atlas, so
        // this frame serves as the measure for the one that filled it.
        var stored = renderer.Capture();

        var (differing, lettered) = (0, 0);
        for (var x = 0; x < Display.Width; x++)
        {
            for (var y = 0; y < Display.Height; y++)
            {
                differing += filling[x, y] == stored[x, y] ? 0 : 1;
                lettered += stored[x, y] is { R: > 0.8f, G: < 0.2f } ? 1 : 0;
            }
        }

        Assert.Equal(0, differing);
        // Without a tenth of the screen in letter red, two blank frames would pass as equal.
        Assert.InRange(lettered, Display.Width * Display.Height / 10, Display.Width * Display.Height);

        void Spell(string letters)
        {
            for (var i = 0; i < labels.Count; i++)
                labels[i].Text = letters[i].ToString();
        }
    }

    [Fact]
    public void What_a_world_canvas_beyond_the_view_shows_in_the_window_is_painted()
    {
        // A sum floating up from a desk beyond the window's edge is moved in from it, far from its own canvas.
        var root = Spawn(root => root.Place(new(300, 1, 0)).Add(new UiRect { SizeDelta = new(200, 100) })).Owner;
        root.Add(
            new Canvas
            {
                Space = CanvasSpace.World,
                AlwaysOnTop = true,
                FacesCamera = true,
            }
        );
        root.Transform.LocalScale = new Vector3(0.01f);
        var patch = root.Child("Patch").Add(new UiRect { SizeDelta = new(200, 200) });
        patch.Owner.Add(new Image { Color = Color.Red });
        // At a scale of 0.01 this is 300 units to the left, which brings the patch from its canvas
        // at x = 300 to the middle of the view.
        patch.AnchoredPosition = new Vector2(-30000, 0);

        Assert.True(At(0, 0) is { R: > 0.8f, G: < 0.2f }, $"The patch moved into view is {At(0, 0)}.");
    }

    private static MeshRenderer Show(Mesh mesh, Vector3 at) => Spawn(root => root.Place(at).Add(new MeshRenderer(mesh)));

    /// <summary>
    /// The point must lie within the view, for its pixel indexes the captured frame directly. As
    /// the camera looks straight down without perspective, anything above the floor at the same x
    /// and z covers it.
    /// </summary>
    private Color At(float x, float z)
    {
        var point = Camera.Main!.WorldToScreenPoint(new(x, 0, z));
        return renderer.Capture()[(int)point.X, (int)point.Y];
    }
}
