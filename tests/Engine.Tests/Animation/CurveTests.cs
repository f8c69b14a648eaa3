/*
 * Checks that a smooth curve stays within its points, and that a spline's parameter and its
 * follower's travelled distance are measured differently.
 */
namespace Qelvane.Engine.Tests;

public sealed class CurveTests : EngineTest
{
    [Fact]
    public void A_smooth_curve_never_overshoots_its_points()
    {
        // A steep rise into a nearly flat stretch is where a careless smooth fit would swing above
        // 1.
        Curve curve = [(0, 0), (0.1f, 0.95f), (0.8f, 1), (1, 0)];

        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void A_spline_gives_each_segment_an_equal_share_but_its_follower_keeps_an_even_speed()
    {
        var spline = Spawn(root => root.Place(new(0, 0, 5)).Add(new Spline()));
        spline.AddPoint(new(0, 0, 0));
        spline.AddPoint(new(1, 0, 0));
        spline.AddPoint(new(10, 0, 0));
        var follower = Spawn(root =>
            root.Add(
                new SplineFollower
                {
                    Spline = spline,
                    Speed = 2,
                    AtEnd = SplineEnd.Clamp,
                }
            )
        );
        // The segments are 1 and 9 long, yet each takes half the range; z 5 comes from the
        // spline's own place.
        Assert.Equal(new Vector3(1, 0, 5), spline.Interpolate(0.5f));

        Seconds(2);
        Assert.Equal(4, follower.Transform.Position.X, 0.3f);

        // Six seconds at speed 2 would reach 12, so the follower is clamped at 10.
        Seconds(4);
        Assert.Equal(new Vector3(10, 0, 5), follower.Transform.Position);
    }
}
