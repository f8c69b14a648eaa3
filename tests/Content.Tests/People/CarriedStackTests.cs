namespace Qelvane.Kestomart.Tests;

public sealed class CarriedStackTests : ContentTest
{
    /// <summary>Market A has loose goods, Market C cartons.</summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(2, 7)]
    public void Her_eyes_show_over_a_full_load_at_every_capacity_as_she_walks_towards_the_camera(int market, int most)
    {
        Play(market);
        foreach (var lesson in Lessons.All)
            lesson.Skip();

        StateMachineAnchor.Active<ResumeState>();
        Seconds(3);
        var arms = (InventoryWithUpgrades)PlayerManager.PlayerInventory!;
        var product = Markets.All[market].Products[0];
        var stack = PlayerManager.PlayerStackVisual!.Stack;

        for (var level = 0; level < 6; level++)
        {
            Markets.All[market].StackLimit.SetLevel(level);
            arms.Clear();
            arms.Add(product, arms.InventoryMaxAmount);
            var walked = WalkTowardsTheCamera();

            var face = Screen(Eyes.Position);
            var covering = stack.Objs.Find(carried => Outline(carried).Contains(face));
            Host.Input.Release(Key.S);

            Assert.True(arms.IsFull && walked < -1, $"She walked {walked} m north with {arms.Amount}.");
            Assert.True(covering is null, $"At level {level}, {covering?.Owner.Name} of {stack.Count} covers her face.");
        }

        Assert.Equal(most, arms.StackLimitFromUpgrade);
    }

    private static Transform Eyes =>
        PlayerManager.Instance!.Owner.GetAllInChildren<MeshRenderer>().First(part => part.Owner.Name == Figure.Eyes).Transform;

    private static Vector2 Screen(Vector3 place) => CameraManager.MainCamera!.WorldToScreenPoint(place).AsVector2();

    /// <summary>The rectangle of the screen in which the camera sees a carried thing.</summary>
    private static Rect Outline(Transform carried) =>
        ScreenOutline.Of(CameraManager.MainCamera!, carried.Owner.GetAllInChildren<MeshRenderer>());

    /// <summary>From well inside the shop, for long enough that the pile leans as far as it goes. She is still walking after.</summary>
    /// <returns>How far north she went.</returns>
    private float WalkTowardsTheCamera()
    {
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        tovra.Warp(PlayerManager.Instance!.SpawnPoint.Position + Vector3.Forward * 5);
        var from = tovra.Transform.Position.Z;
        Host.Input.Press(Key.S);
        Seconds(0.6f);
        return tovra.Transform.Position.Z - from;
    }
}
