/*
 * Checks that the camera's screen points, picking rays, view-projection matrix and visibility test
 * describe the same view, in both perspective and orthographic projection.
 */
namespace Qelvane.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawing_matrix_agree(bool orthographic)
    {
        var camera = Spawn(root => root.Place(new(3, 12, -9)).Add(new Camera { Orthographic = orthographic }));
        camera.Transform.LookAt(new(3, 0, 0));
        var rightAndBeyond = new Vector3(5, 0, 2);

        var screen = camera.WorldToScreenPoint(rightAndBeyond);
        var clip = Vector4.Transform(rightAndBeyond, camera.ViewProjection);
        var ray = camera.ScreenPointToRay(screen.AsVector2());

        // The view centre is (640, 360) and the camera is 15 from its target; this point lies
        // right of, above and beyond it, at depth 16.2.
        Assert.True(screen is { X: > 640, Y: > 360, Z: > 15 });
        Assert.Equal(screen.X, (clip.X / clip.W + 1) * 640, 0.01f);
        Assert.Equal(screen.Y, (clip.Y / clip.W + 1) * 360, 0.01f);
        // Following the ray down to y = 0 must lead back to the starting point, which lies on that
        // plane.
        Assert.Equal(0, Vector3.Distance(rightAndBeyond, ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y)), 0.001f);
        Assert.True(camera.WorldToScreenPoint(new(3, 20, -20)).Z < 0);
        Assert.True(camera.Sees(new Bounds(rightAndBeyond, Vector3.One)));
        Assert.False(camera.Sees(new Bounds(new(40, 0, 0), Vector3.One)));
    }
}
