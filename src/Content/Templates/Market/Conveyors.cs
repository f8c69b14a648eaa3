namespace Qelvane.Kestomart.Content;

/// <summary>The cartons that ride from the truck into a loading dock.</summary>
internal static class Conveyors
{
    private const int Cartons = 2;

    private static AnimatorGraph Riding => field ??= new AnimatorGraph()
        .Toggle("Show", Clip.Pose("Away").Scale("Carton", 0).Hide("Carton"), Clip.Pose("On the belt"), fade: 0.15f);

    /// <summary>Sends cartons along the belt between two of the dock's points, for as long as the truck stands there.</summary>
    public static void RideBelt(this SceneObject dock, TruckAnimationEvents truck, Resource[] products, Vector3 from, Vector3 to)
    {
        var belt = dock.Child("Belt");
        var way = belt.Add<Spline>();
        way.AddPoint(from);
        way.AddPoint(to);
        for (var i = 0; i < Cartons; i++)
        {
            var rider = belt.Child("Rider");
            rider.Child("Carton").Model(ProductModels.Box(products[i % products.Length].Name));
            rider.Add(new Animator(Riding));
            rider.Add(new SplineFollower { Spline = way, Speed = 0.9f, Position = (float)i / Cartons, FacesForward = false });
        }

        var treadmill = belt.Add(new TreadmillBoxesWithSplines
        {
            truckAnimation = truck,
            checkSplineEveryXSeconds = 0.05f,
            pointInSplineHideBox = 0.85f,
            pointInSplineShowBox = 1,
        });
        treadmill.GetChildAnimators();
        treadmill.TruckLeft();
    }
}
