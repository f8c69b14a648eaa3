/*
 * Fits a finished market with the objects that answer the capture channels. AddTo is the entry: it
 * mounts the cameras, dresses the player's rig, adds the stickman, then scans the scene for
 * floors, shelves and canvases. The scans happen once, so the market must be complete before the
 * call, and objects made later are not reached. Costumes, cameras and the stickman start switched
 * off.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Puts what the capture channels act on into a market that has been built: cameras, costumes and the stickman.</summary>
internal static class CaptureProps
{
    /// <summary>
    /// Shared by the added cameras, so it does not decide between them; which one is enabled does.
    /// </summary>
    private const int CameraPriority = 1000;
    private const string Tint = "_Color";

    /// <summary>
    /// Matched by position to the channels after "Game": close-up, side, overhead. Keep both lists
    /// in the same order.
    /// </summary>
    private static readonly Vector3[] CameraOffsets = [new(0, 3.2f, -5.5f), new(11, 5, -2), new(0, 26, -2)];

    private static Mesh Mask =>
        field ??= new MeshBuilder().Box(new(0, -0.15f, 0.3f), new(0.42f, 0.2f, 0.14f), Color.Hex(0x9FDDF5)).Build("Face mask");

    private static Mesh Tie =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.44f, 0.2f), new(0.1f, 0.08f, 0.07f), Theme.Ink)
            .Box(new(0, 0.26f, 0.22f), new(0.13f, 0.3f, 0.05f), Theme.Ink, taper: new(0.5f, 1))
            .Build("Tie");

    /// <summary>
    /// A body from 0.7 to 1.15 and, above it, a head that is almost a ball, as its capsule is only
    /// 0.02 long.
    /// </summary>
    private static Mesh StickTrunk =>
        field ??= new MeshBuilder()
            .Capsule(new(0, 0.7f, 0), new(0, 1.15f, 0), 0.16f, Color.White)
            .Capsule(new(0, 1.55f, 0), new(0, 1.57f, 0), 0.26f, Color.White)
            .Build("Stickman trunk");

    /// <summary>
    /// Hangs down from its origin, so turning the part swings it from the shoulder or hip. A leg
    /// mounted at 0.64 ends at 0.64 - 0.56 = 0.08, which its radius of 0.08 brings down to the
    /// ground.
    /// </summary>
    private static Mesh StickLimb =>
        field ??= new MeshBuilder().Capsule(Vector3.Zero, new(0, -0.56f, 0), 0.08f, Color.White).Build("Stickman limb");

    public static void AddTo(SceneObject studio, PlayerManager tovra)
    {
        // Skip drops "Game", which has no camera. Zip stops at the shorter list, so a new channel
        // without an offset gets no camera.
        foreach (var (channel, offset) in CaptureChannels.Cameras.Skip(1).Zip(CameraOffsets))
            AddCamera(studio.Child(channel.Name), channel, tovra.Transform, offset);

        // The rig, its skull and its trunk must already exist, as the lookups below are
        // dereferenced unchecked.
        var rig = tovra.Transform.Find(Figure.Rig)!;
        studio.Add(
            new ObjectUA
            {
                objectUAGroups =
                [
                    new(Figure.Part(rig.Find("Skull")!.Owner, "Mask", Mask).Inactive(), CaptureChannels.Mask),
                    new(Figure.Part(rig.Find(Figure.Trunk)!.Owner, "Tie", Tie).Inactive(), CaptureChannels.Business),
                ],
            }
        );
        // An outline player already among her children is reused; otherwise the rig gets one with
        // a clear, unseen outline.
        studio.Add(
            new OutlineUA
            {
                outlinePlayer =
                    tovra.GetInChildren<OutlinePlayer>() ?? rig.Owner.Add(new OutlinePlayer { outlineColor = Color.Clear }),
                outlineUAEvents = [CaptureChannels.BlackOutline, CaptureChannels.WhiteOutline, CaptureChannels.NoOutline],
            }
        );
        AddStickman(studio, rig);
        AddSurfaces();
        AddInterfaceSwitch(studio);
    }

    /// <summary>
    /// The camera and its response share one object, a separate one for each channel.
    /// </summary>
    private static void AddCamera(SceneObject mount, CameraUAEvent channel, Transform target, Vector3 offset)
    {
        mount.Add(
            new VirtualCamera
            {
                Enabled = false,
                Priority = CameraPriority,
                Follow = target,
                LookAt = target,
                Aims = true,
                AimOffset = Vector3.Up,
                Body = new FollowBody { Offset = offset, Damping = new Vector3(0.3f) },
            }
        );
        mount.Add(new CameraUAEventResponse { cameraUAEvent = channel });
    }

    /// <summary>He walks at her side, so that what she carries stays in the picture.</summary>
    private static void AddStickman(SceneObject studio, Transform rig)
    {
        // Placed under the rig's parent, not the rig, 1.1 to the side of that parent's origin.
        var stickman = rig.Parent!.Owner.Child("Stickman", new(1.1f, 0, 0)).Inactive();
        var walk = Clip.Loop("Walk", 0.7f);
        Figure.Part(stickman, "Trunk", StickTrunk);
        foreach (var side in new[] { -1, 1 })
        {
            Figure.Part(stickman, $"Stick arm {side}", StickLimb, new(0.24f * side, 1.18f, 0));
            Figure.Part(stickman, $"Stick leg {side}", StickLimb, new(0.1f * side, 0.64f, 0));
            // Arm and leg of one side get opposite waves, and the two sides are mirrored: for side
            // 1 the arm has -30 and the leg 30, for side -1 the reverse. The names must match
            // those of the parts above.
            walk.Turn($"Stick arm {side}", x: Curve.Wave(-30 * side)).Turn($"Stick leg {side}", x: Curve.Wave(30 * side));
        }

        // Comes after the limbs are built, because the renderers are collected from the children
        // at this moment.
        studio.Add(
            new StickmanUA
            {
                stickmanObject = stickman,
                stickmanData = CaptureChannels.Stickman,
                stickRenderers = stickman.GetAllInChildren<Renderer>(),
                colorEvents = [new(Tint, CaptureChannels.StickmanColor)],
                anim = stickman.Add(
                    new Animator(new AnimatorGraph().Parameter(StickmanUA.WalkParameter, ParameterKind.Float).Always(walk))
                ),
            }
        );
    }

    private static void AddSurfaces()
    {
        // Inactive objects are included, so that parts of the market still switched off are
        // prepared too.
        foreach (var surface in Scenes.FindAll<MeshRenderer>(includeInactive: true))
        {
            // The mesh name is tested first, so a floor mesh inside a shelf counts as floor. A
            // renderer without a mesh fails this test and goes on to the shelf test.
            if (surface.Mesh?.Name.Contains("floor", StringComparison.OrdinalIgnoreCase) == true)
            {
                TextureUAEvent[] textures = [CaptureChannels.DarkFloor, CaptureChannels.PlainFloor];
                surface.Owner.Add(new TextureChangeUA { renderer = surface, textureUAEvents = textures });
                Colorable(surface, CaptureChannels.FloorColor);
            }
            else if (surface.GetInParent<Shelf>(includeInactive: true) is not null)
            {
                Colorable(surface, CaptureChannels.ShelfColor);
            }
        }
    }

    private static void Colorable(Renderer surface, ColorPickerUserEvent channel) =>
        surface.Owner.Add(new ColorObjectUA { renderer = surface, colorEvents = [new(Tint, channel)] });

    /// <summary>
    /// The list of canvases is fixed here, and hiding and showing act on just these. One that is
    /// disabled now is left out, so showing the interface cannot switch it on by mistake.
    /// DeveloperTools creates the windows' canvas only after this call, so hiding the interface
    /// leaves the windows usable.
    /// </summary>
    private static void AddInterfaceSwitch(SceneObject studio)
    {
        var canvases = Scenes
            .FindAll<Canvas>(includeInactive: true)
            .FindAll(canvas =>
                canvas is { Space: not CanvasSpace.World, Enabled: true, SortOrder: <= (int)CanvasOrder.Tutorial }
            );
        studio.Add(
            new ScreenUA
            {
                screenUAData = CaptureChannels.Interface,
                OnShowSceneEvent = { () => canvases.ForEach(canvas => canvas.Enabled = true) },
                OnHideSceneEvent = { () => canvases.ForEach(canvas => canvas.Enabled = false) },
            }
        );
    }
}
