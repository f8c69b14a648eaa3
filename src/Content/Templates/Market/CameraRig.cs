/*
 * Sets up the main camera and a set of virtual cameras, one for each view, each made by Lens from
 * a distance, a pitch and a target. Cameras builds the play view first, since the main camera
 * copies its pose and lens, and then pairs the other cameras with the events or behaviours that
 * bring them up. Views that start switched off go through Off, and timed ones through Cutscene.
 * Tiles, receivers and pop-ups are looked up on the spot, so they must exist before this runs.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>A market's cameras. All look north from above, so that a blend never turns the shop round.</summary>
public static class CameraRig
{
    private const float Pitch = 50;
    private const float PlayDistance = 23;
    private const int PlayPriority = 10;
    /// <summary>
    /// Ranks climb from the play view at 10 to mopping and the top view at 20, upgrading at 21,
    /// cutscenes at 22 and the intro at 200. Keep that order when adding a view, so that two which
    /// may be up together do not tie.
    /// </summary>
    private const int OverPlay = 20;
    private const int IntroPriority = 200;

    /// <summary>Comes after Tovra, the tiles and the interface, which it wires to their shots.</summary>
    public static void Cameras(this MarketBuilder market, PlayerManager tovra)
    {
        var rig = market.Managers.Child("Cameras");
        var eye = rig.Child("Main camera");
        var play = Lens(rig, "Play", PlayDistance, PlayPriority, tovra.RotateTransform);
        rig.Child("Framing").Add(new Lookahead { tovra = tovra, view = play });
        // The main camera starts where the play view is, so there is no jump or blend from the
        // origin at the start.
        eye.Transform.SetPose(play.Transform.Position, play.Transform.Rotation);
        eye.Add<SoundListener>();

        var manager = market.Manager(
            new CameraManager
            {
                mainCamera = eye.Add(new Camera { FieldOfView = play.FieldOfView }),
                brain = eye.Add(new CameraDirector { BlendSeconds = 0.7f, OwnSceneOnly = true }),
                defaultVcam = play,
                topViewCamera = Off(Lens(rig, "Top", 45, OverPlay, tovra.RotateTransform, pitch: 85)),
            }
        );

        // A shot's camera jumps to its target; it is the blend that flies there.
        void Pair(CameraEvent shot, float distance, float pitch = Pitch, Transform? trailing = null) =>
            manager.cameraEvents.Add(new(Lens(rig, shot.Name, distance, shot.PriorityWhenHidden, trailing, pitch), shot));

        // One metre nearer than play. With no trailing target given, the camera has nothing to
        // follow until something sets it.
        Pair(Shots.Tile, PlayDistance - 1);
        Pair(Shots.Celebration, 13, pitch: 38);
        Pair(Shots.Sector, PlayDistance + 7);
        Pair(Shots.Office, 18);
        Pair(Shots.InsideOffice, 18, trailing: tovra.RotateTransform);
        Pair(Shots.Stocking, 20.5f, trailing: tovra.RotateTransform);

        // The behaviour sits on the same object as its camera. Only the camera component is
        // switched off, so the object stays active.
        Off(Lens(rig, "Mopping", 19, OverPlay, tovra.RotateTransform)).Owner.Add<VcamActivateDuringCleaning>();
        Off(Lens(rig, "Upgrading", 19, OverPlay + 1, tovra.RotateTransform)).Owner.Add<VcamUpgradeScreen>();

        // Kept apart from the cutscenes below: BoostShelfCamera gets this camera directly, and it
        // is not among the options of FocusVcamBehavior.
        var boost = Cutscene(rig, "Boost", 18, seconds: 1.3f);
        boost.cutscene.Owner.Add(new BoostShelfCamera { boostVcam = boost.focusVcam });
        market.Manager(
            new FocusVcamBehavior
            {
                cutsceneOptions = [Cutscene(rig, "Staff", 15, seconds: 1.7f), Cutscene(rig, "Customer", 19, seconds: 2.2f)],
            }
        );

        Intro(market, rig);
        rig.Add(new ComebackLockedTiles { delayTime = 0.6f, eventAfterCutscene = Shots.TourEnded });
        market.Tiles.ForEach(tile => tile.cameraEvent = Shots.Tile);
        foreach (var tile in market.SectorTiles)
            ShowWhenBought(market, tile);

        foreach (var receiver in market.Receivers)
        {
            // Every receiver shares the stocking shot. It needs a Shelf beside it on the same
            // object.
            receiver.Owner.Add(
                new ShelfCameraViewChanger
                {
                    changeToView = Shots.Stocking,
                    shelf = receiver.Get<Shelf>(),
                    shelfReceiver = receiver,
                    delayToHide = 0.4f,
                }
            );
        }
    }

    /// <summary>A camera at a distance from its target. The portrait form has a wider lens, to see as far to the sides.</summary>
    private static VirtualCamera Lens(
        SceneObject rig,
        string name,
        float distance,
        int priority,
        Transform? trailing,
        float pitch = Pitch
    )
    {
        // At pitch 50 and distance 23 the offset is about 17.6 up and 14.8 south, plus one metre
        // up, so (0, 18.6, -14.8). The extra metre aims the view at body height and not at the
        // floor.
        var angle = Quaternion.Euler(pitch, 0, 0);
        var offset = angle * Vector3.Back * distance + Vector3.Up;
        // Without a target the camera starts as if its target stood at the world's origin.
        var start = (trailing?.Position ?? Vector3.Zero) + offset;
        var holder = rig.Child(name, start);
        holder.Transform.Rotation = angle;
        // Damping is 0 without a target, so that a shot jumps to whatever it is given later; a
        // camera that trails something from the start eases after it at 0.7.
        var camera = holder.Add(
            new VirtualCamera
            {
                Priority = priority,
                Follow = trailing,
                Body = new FollowBody { Offset = offset, Damping = new Vector3(trailing is null ? 0 : 0.7f) },
            }
        );
        // Both forms share position, rotation and offset; only the field of view differs, 30 for
        // web and 52 for mobile. Change a pose in one and it must be changed in the other.
        holder.Add(
            new PlatformVcam
            {
                platformVcamConfig = new PlatformVcamConfig
                {
                    WebVcam = new()
                    {
                        Position = start,
                        Rotation = angle,
                        FollowOffset = offset,
                        Fov = 30,
                    },
                    MobileVcam = new()
                    {
                        Position = start,
                        Rotation = angle,
                        FollowOffset = offset,
                        Fov = 52,
                    },
                },
            }
        );
        return camera;
    }

    /// <summary>
    /// Disables the component and leaves its object active, so that behaviours added to the same
    /// object still run.
    /// </summary>
    private static VirtualCamera Off(VirtualCamera camera)
    {
        camera.Enabled = false;
        return camera;
    }

    private static FocusVcamBehavior.FocusVcam Cutscene(SceneObject rig, string name, float distance, float seconds)
    {
        // One above the upgrading view, so a cutscene outranks every view but the intro.
        var camera = Off(Lens(rig, name, distance, OverPlay + 2, trailing: null));
        var cutscene = camera.Owner.Add(
            new VcamSimpleCutscene
            {
                onlyPlaysOnce = false,
                pausesGameDuringCutscene = false,
                delayBeforeBackToPlayer = 0,
                orderedListOfVcams = [new(camera, seconds)],
            }
        );
        // Hands back both the cutscene and its camera, because the caller needs the camera to aim
        // it.
        return new(cutscene, camera);
    }

    private static void Intro(MarketBuilder market, SceneObject rig)
    {
        // Looks at a point six metres north of the door. It has a target from the start, so it is
        // damped like the play view.
        var overview = Lens(
            rig,
            "Intro",
            40,
            IntroPriority,
            rig.Child("Shop front", market.Door + Vector3.Forward * 6).Transform,
            42
        );
        overview.Owner.Add(
            new IntroVcam
            {
                introStartDelay = 0.8f,
                timeToEndIntro = 0.6f,
                onIntroEnded = { Shots.IntroEnded.Raise },
            }
        );
    }

    /// <summary>The view lasts until the sector's pop-up is dismissed, so a sector without one gets no view.</summary>
    private static void ShowWhenBought(MarketBuilder market, BuyableSectorBehavior tile)
    {
        // Pop-ups are usually closed while the scene is built, so inactive ones have to be
        // searched as well.
        if (!Scenes.FindAll<UIExpansionPopup>(includeInactive: true).Exists(popup => popup.openOnSector == tile.sector))
            return;

        // First throws if no room belongs to the sector, so each sector tile with a pop-up needs
        // its room built by now.
        var middle = market.Rooms.First(room => room.Sector == tile.sector).Area.Center.OnGround;
        // This one object both holds the view changer and is the target it looks at.
        var target = market.Root.Child($"{tile.sector.Name} view", middle);
        target.Add(
            new SectorCameraViewChanger
            {
                changeToView = Shots.Sector,
                sector = tile,
                hasTarget = true,
                target = target.Transform,
            }
        );
    }
}
