/*
 * Checks rotations by pure calculation, without an engine: Euler angles there and back, and looks
 * along a direction.
 */
namespace Qelvane.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Angles must come back within 0 to 360, so 330 may not return as -30. At a pitch of 90, yaw
    /// and roll turn about the same axis, and the whole turn must be read as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(50, 200, 10)]
    [InlineData(330, 45, 300)]
    [InlineData(90, 120, 0)]
    public void Angles_read_back_as_they_were_given(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles), 0.05);

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(-3, 2, -1)]
    public void A_look_turns_forward_to_its_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;

        Assert.Equal(0, Vector3.Distance(direction, Quaternion.LookAlong(direction) * Vector3.Forward), 0.001);
    }

    /// <summary>
    /// A zero vector has no direction to normalize, so it needs an answer of its own.
    /// </summary>
    [Fact]
    public void A_look_along_nothing_is_no_turn() => Assert.Equal(Quaternion.Identity, Quaternion.LookAlong(Vector3.Zero));
}
