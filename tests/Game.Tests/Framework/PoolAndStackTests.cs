/*
 * Covers where a Stack places its items and how the two kinds of pool hand copies out and take
 * them back. All tests share one empty Box template. Pool is used directly through Instantiate,
 * while ObjectPool belongs to a scene component and is reached through static GetObject calls, by
 * template or by id. The alias keeps that component apart from the other PoolManager, whose
 * PoolsFromObjects is read here.
 */
using ScenePools = Qelvane.Utils.PoolManager;

namespace Qelvane.Kestomart.Tests;

public sealed class PoolAndStackTests : GameTest
{
    private readonly Template box = new("Box", _ => { });

    /// <summary>
    /// Limits are slots per axis, with x centred on zero. An item beyond the full block goes on
    /// along the last axis: 3 × 1 × 2 holds six, so the seventh lands at y = 1. For XYZ_XZY the
    /// order depends on the count: with limits 1, 2, 2, three items take y before z, while four
    /// take z before y.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.XZY, 3, 1, 2, "0,0,0 1,0,0 -1,0,0 0,0,1 1,0,1 -1,0,1 0,1,0")]
    [InlineData(FillDirection.XYZ, 2, 2, 1, "-0.5,0,0 0.5,0,0 -0.5,1,0 0.5,1,0 -0.5,0,1")]
    [InlineData(FillDirection.XYZ_XZY, 1, 2, 2, "0,0,0 0,1,0 0,0,1")]
    [InlineData(FillDirection.XYZ_XZY, 1, 2, 2, "0,0,0 0,0,1 0,1,0 0,1,1")]
    public void A_pile_fills_its_slots_in_order(FillDirection direction, int x, int y, int z, string slots)
    {
        var stack = new SceneObject("Pile").Add(new Stack { fillDirection = direction, limits = new(x, y, z) });
        foreach (var _ in slots.Split(' '))
            stack.Add(box.Instantiate().Transform);

        stack.Organize();

        Assert.Equal(
            slots,
            string.Join(' ', stack.Objs.Select(item => item.LocalPosition).Select(at => $"{at.X},{at.Y},{at.Z}"))
        );
    }

    [Fact]
    public void A_pooled_pile_reuses_its_items_and_the_pool_outlives_the_scene()
    {
        var pool = new Pool { template = box };
        var stack = new SceneObject("Pile").Add<StackPool>();
        var item = pool.Instantiate();
        stack.Add(item.Transform);

        // Despite its name, this only deactivates pooled items, which lets the pool hand the same
        // one out again.
        stack.ClearAndDestroy();
        Assert.False(item.ActiveSelf);
        Assert.Same(item, pool.Instantiate());

        stack.Add(item.Transform);
        pool.Instantiate();
        // The scene goes while one copy lies in the pile and another is out of it. The pool must
        // drop its record of both and still make a live copy, without a warning.
        Scenes.Load("Empty");
        Frames();
        Assert.Empty(PoolManager.PoolsFromObjects);
        Assert.True(pool.Instantiate().ActiveInHierarchy);
        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void A_scene_pool_takes_back_deactivated_copies_but_never_one_that_is_in_use()
    {
        var pool = new ObjectPool
        {
            Id = "box",
            Template = box,
            StartSize = 1,
        };
        new SceneObject("Pools").Add(new ScenePools { poolGroup = new() { pools = [pool] } });
        var first = ScenePools.GetObject(box, Vector3.Zero)!;
        // Going inactive and active again within one frame must not count as a return; the two
        // frames give the pool time to collect it wrongly.
        first.Inactive().SetActive(true);
        Frames(2);
        Assert.NotSame(first, ScenePools.GetObject("box", Vector3.Zero));

        first.SetActive(false);
        Frames(2);
        Assert.Same(first, ScenePools.GetObject("box", Vector3.Zero));
        // Two different copies have been handed out, yet the count is 1, because the copy made for
        // StartSize is not included.
        Assert.Equal(1, pool.Instantiations);
    }
}
