/*
 * Assembles the map scene under one root placed 500 units along -Z. What should vanish with the
 * map goes under Stage, which SetStateForMap switches; the pins and the camera manager hang from
 * the root and stay active. The archipelago supplies the route and its stops, Cameras returns the
 * scroll follower, and Tovra's journey ties the three together.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The world map. It stays loaded beside the markets, far out of their sight, and shows in the map state.</summary>
public static class WorldMap
{
    private const float Pitch = 50;
    private const float CameraDistance = 40;

    private static Vector3 Origin => new(0, 0, -500);

    private static AnimatorGraph Rippling =>
        field ??= new AnimatorGraph().Always(
            Clip.Loop("Ripple", 0.5f).Scale(Clip.Self, Curve.Smooth((0, 0.9f), (0.5f, 1.1f), (1, 0.9f)))
        );

    /// <summary>
    /// The order follows the data: Tovra needs the route and stops from the archipelago and the
    /// scroll follower from Cameras, so both come before her.
    /// </summary>
    public static void Build(Scene scene)
    {
        var root = scene.Root("World map").Place(Origin);
        var stage = root.Child("Stage");
        stage.Add(new SetStateForMap { activeOnMap = true, hideOnStart = true });
        var (way, stops) = Archipelago.Build(stage.Child("Scenery"));
        Archipelago.AddGround(stage);

        var scroll = Cameras(root, stage);
        Tovra(stage, way, stops, scroll);
        MapInterface.Build(root, stage);

        // The pins hear of purchases and idle income while the map is hidden.
        foreach (var market in Markets.All)
            MapPins.Build(root.Child(market.SceneName, Archipelago.Site(market.Index)), market, market.Island.Building());
    }

    private static ScrollviewFollow Cameras(SceneObject root, SceneObject stage)
    {
        // Used for the view's rotation and for its offset alike, which keeps the anchor in the
        // middle of the picture. With a pitch of 50 and a distance of 40 the camera is about 30.6
        // up and 25.7 back.
        var tilt = Quaternion.Euler(Pitch, 0, 0);
        var anchor = stage.Child("Anchor", new(0, 0, Archipelago.Site(0).Z + 2.5f));
        var view = stage.Child("View");
        view.Transform.LocalRotation = tilt;

        // Its low priority keeps the market's director from ever choosing it.
        var vcam = view.Add(
            new VirtualCamera
            {
                Priority = -100,
                Follow = anchor.Transform,
                Body = new FollowBody { Offset = tilt * Vector3.Back * CameraDistance },
            }
        );
        // The range runs from the first site to the last, so three markets give two spacings and a
        // single one gives 0. The zFocusOffset of -2.5 mirrors the 2.5 added to the anchor's Z;
        // change them together.
        var scroll = anchor.Add(
            new ScrollviewFollow
            {
                vcam = vcam,
                marketSettings = Markets.Settings,
                movementRange = Archipelago.Spacing * (Markets.All.Count - 1),
                zFocusOffset = -2.5f,
                delayAutoScroll = 0,
                delayToActiveScroll = 0,
            }
        );

        // The camera belongs to the stage and goes off with it, while its manager, under the root,
        // does not.
        var eye = stage.Child("Camera");
        root.Child("Cameras")
            .Add(
                new MapCameraManager
                {
                    keepAcrossScenes = false,
                    defaultVcamLooksForPlayer = false,
                    mainCamera = eye.Add(new Camera { Priority = 10, Background = MapModels.DeepWater }),
                    brain = eye.Add(new CameraDirector { OwnSceneOnly = true }),
                    defaultVcam = vcam,
                    scollviewFollow = scroll,
                }
            );
        return scroll;
    }

    private static void Tovra(SceneObject stage, Spline way, float[] stops, ScrollviewFollow scroll)
    {
        var tovra = stage.Child("Tovra");
        // With a speed of 0 she stands still until something sets it, and Clamp holds her at the
        // route's ends.
        var follower = tovra.Add(
            new SplineFollower
            {
                Spline = way,
                Speed = 0,
                AtEnd = SplineEnd.Clamp,
            }
        );
        var player = tovra.Add(new MapPlayer { controller = follower });
        tovra.Add(
            new MapJourney
            {
                follower = follower,
                stops = stops,
                scroll = scroll,
                firstMarketStep = Steps.Prestige,
            }
        );

        // On land the island hides the foam.
        tovra.Model(MapModels.Ripples, Vector3.Up * (MapModels.SeaLevel + 0.08f)).Owner.Add(new Animator(Rippling));

        // A child of its own, so that the scale and the swimming offset leave the foam alone. When
        // swimming, the offset puts the body 0.88 below the foam.
        var body = tovra.Child("Body");
        body.Transform.LocalScale = new Vector3(1.8f);
        Cast.Traveller(body, Looks.Tovra);
        body.Add(new MapPlayerVisual { mapPlayer = player, offsetPositionOnSwim = Vector3.Up * (MapModels.SeaLevel - 0.8f) });
    }
}
