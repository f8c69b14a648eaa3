/*
 * Builds a dock's conveyor: a straight two-point spline, cartons that follow it, and a lamp that
 * flashes beside it. RideBelt makes the riders first, then the treadmill component that shows and
 * hides their cartons, and last the beacon. The treadmill and the beacon take their cue from the
 * same TruckAnimationEvents, so cartons and lamp keep in step with the truck.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The cartons that ride from the truck into a loading dock.</summary>
internal static class Conveyors
{
    private const int Cartons = 2;
    /// <summary>
    /// Sets both the length of the pole and the height of the beacon's root, so the pole's foot
    /// stays on the floor.
    /// </summary>
    private const float LampHeight = 1.2f;

    /// <summary>
    /// The second pose changes nothing, which leaves the carton as built. The short fade lets it
    /// shrink and grow instead of popping.
    /// </summary>
    private static AnimatorGraph Riding =>
        field ??= new AnimatorGraph().Toggle(
            "Show",
            Clip.Pose("Away").Scale("Carton", 0).Hide("Carton"),
            Clip.Pose("On the belt"),
            fade: 0.15f
        );

    private static AnimatorGraph Flashing =>
        field ??= new AnimatorGraph().Toggle(
            "On",
            Clip.Pose("Dark"),
            Clip.Loop("Flashing", 0.7f).Show("Flash").Scale("Flash", Curve.Wave(0.25f, 1)),
            fade: 0
        );

    private static Mesh Lamp =>
        field ??= new MeshBuilder()
            .Rod(new(0, -LampHeight, 0), default, 0.05f, Paints.Navy)
            .Cylinder(new(0, 0.04f, 0), 0.22f, 0.08f, Paints.Navy, sides: 8)
            .Sphere(new(0, 0.18f, 0), 0.18f, Paints.Orange, sides: 8)
            .Build("Lamp");

    private static Mesh Flash =>
        field ??= new MeshBuilder().Glowing(glow => glow.Sphere(default, 0.27f, Paints.Yellow, sides: 8)).Build("Glow");

    /// <summary>Sends cartons along the belt between two of the dock's points, for as long as the truck stands there.</summary>
    public static void RideBelt(this SceneObject dock, TruckAnimationEvents truck, Resource[] products, Vector3 from, Vector3 to)
    {
        var belt = dock.Child("Belt");
        var way = belt.Add<Spline>();
        way.AddPoint(from);
        way.AddPoint(to);
        // The products must not be empty, or the modulo throws. One product fills both cartons; of
        // three, the last is not shown. The cast to float keeps the start positions at 0 and 0.5,
        // where whole-number division would put both at 0.
        for (var i = 0; i < Cartons; i++)
        {
            var rider = belt.Child("Rider");
            rider.Child("Carton").Model(ProductModels.Box(products[i % products.Length].Name));
            rider.Add(new Animator(Riding));
            rider.Add(
                new SplineFollower
                {
                    Spline = way,
                    Speed = 0.9f,
                    Position = (float)i / Cartons,
                    FacesForward = false,
                }
            );
        }

        var treadmill = belt.Add(
            new TreadmillBoxesWithSplines
            {
                truckAnimation = truck,
                checkSplineEveryXSeconds = 0.05f,
                pointInSplineHideBox = 0.85f,
                pointInSplineShowBox = 1,
            }
        );
        // Has to come after the riders exist, since it gathers their animators. TruckLeft then
        // starts the belt in its state without a truck.
        treadmill.GetChildAnimators();
        treadmill.TruckLeft();
        AddBeacon(dock.Child("Beacon", new Vector3(0.62f, LampHeight, -0.3f)), truck);
    }

    /// <summary>A lamp on a pole beside the belt, which flashes while the belt runs.</summary>
    private static void AddBeacon(SceneObject root, TruckAnimationEvents truck)
    {
        root.Model(Lamp);
        // Starts inactive; the "Flashing" clip shows it by its name.
        root.Child("Flash", Vector3.Up * 0.2f).Inactive().Model(Flash).CastsShadows = false;
        root.Add(new Animator(Flashing));
        root.Add(new TreadmillBoxesAnimator { truckAnimation = truck, treadmillOnParam = AnimatorVisualBase.OnHash });
    }
}
