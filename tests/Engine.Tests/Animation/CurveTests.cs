namespace Qelvane.Engine.Tests;

public class CurveTests : EngineTest
{
    [Theory]
    [InlineData(CurveWrap.Clamp, 8)]
    [InlineData(CurveWrap.Loop, 2)]
    [InlineData(CurveWrap.PingPong, 6)]
    public void Past_its_last_key_a_curve_wraps_as_told(CurveWrap wrap, float expected)
    {
        var curve = Curve.Linear((0, 0), (2, 8));
        curve.AfterEnd = wrap;

        Assert.Equal(expected, curve.Evaluate(2.5f), 0.001f);
    }

    [Fact]
    public void A_smooth_curve_never_overshoots_its_points()
    {
        Curve curve = [(0, 0), (0.1f, 0.95f), (0.8f, 1), (1, 0)];

        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void A_spline_gives_each_segment_an_equal_share_but_its_follower_keeps_an_even_speed()
    {
        var spline = Spawn(root => root.Place(new(0, 0, 5)).Add(new Spline { Smooth = false }));
        spline.AddPoint(new(0, 0, 0));
        spline.AddPoint(new(1, 0, 0));
        spline.AddPoint(new(10, 0, 0));
        var follower = Spawn(root =>
            root.Add(
                new SplineFollower
                {
                    Spline = spline,
                    Speed = 2,
                    AtEnd = CurveWrap.Clamp,
                }
            )
        );
        Assert.Equal(new Vector3(1, 0, 5), spline.Interpolate(0.5f));

        Seconds(2);
        Assert.Equal(4, follower.Transform.Position.X, 0.3f);

        Seconds(4);
        Assert.Equal(new Vector3(10, 0, 5), follower.Transform.Position);
    }
}
