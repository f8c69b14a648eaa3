using Qelvane.Kestomart.Content;

namespace Qelvane.Kestomart.Tests;

/// <summary>Figures drawn aside from whoever shares their place, however many there are.</summary>
public sealed class ElbowRoomTests : EngineTest
{
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(63, 1.5f)]
    [InlineData(130, 1.5f)]
    [InlineData(12, 1000f)]
    public void Two_who_stand_too_close_are_drawn_apart_however_many_stand_elsewhere_and_however_far(int elsewhere, float apart)
    {
        // Those elsewhere stand well apart, and come first, so that the two come after them in every count of the crowd.
        var looks = Spawn(root =>
        {
            for (var i = 0; i < elsewhere; i++)
                Person(root, new(i % 12 * apart, 0, 10 + i / 12 * apart));

            return new[] { Person(root, new(-5, 0, 0)), Person(root, new(-4.7f, 0, 0)) };
        });
        Seconds(1);

        var (left, right) = (looks[0].Transform.Position, looks[1].Transform.Position);
        Assert.True(right.X - left.X > 0.5f, $"the two are drawn {right.X - left.X:0.00} m apart");
        Assert.All(
            Scenes.FindAll<ElbowRoom>().SkipLast(2),
            look => Assert.Equal(look.Transform.Parent!.Position, look.Transform.Position)
        );
    }

    private static ElbowRoom Person(SceneObject root, Vector3 at) =>
        root.Child("Person", at).Child("Elbow room").Add<ElbowRoom>();
}
