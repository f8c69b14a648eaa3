/*
 * Checks how InventoryStackVisual turns the contents of an Inventory into a pile of items. A test
 * gets a linked pair from Carrier, changes the inventory, and then reads the pile from bottom to
 * top, as names through Pile or as item positions. The visual is never told of a change by the
 * test; it has to follow the inventory by itself.
 */
namespace Qelvane.Kestomart.Tests;

public class StackVisualTests : GameTest
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so Product must not need anything
    /// that GameTest or UseParameters sets up.
    /// </summary>
    private readonly Resource apple = Product("Apple");
    private readonly Resource bread = Product("Bread");

    public StackVisualTests() => UseParameters();

    [Fact]
    public void The_pile_follows_the_slots_with_part_boxes_rounded_up_and_stops_at_its_cap()
    {
        var (hands, visual) = Carrier(visual =>
            (visual.useCustomUnitsPerVisual, visual.customUnitsPerVisual, visual.UseMaxVisualItems, visual.MaxVisualItems) = (
                true,
                6,
                true,
                4
            )
        );

        // At 6 units per item, 7 breads are one full box and one part box, so 2 items.
        hands.Add(bread, 7);
        Assert.Equal("Bread Bread", Pile(visual));

        // The 13 apples need 3 boxes and the breads still 2. The cap of 4 cuts the last bread, and
        // the apples stand first because their slot does, although they came later.
        hands.Add(apple, 13);
        Assert.Equal("Apple Apple Apple Bread", Pile(visual));

        hands.Remove(apple, 13);
        Frames();
        Assert.Equal("Bread Bread", Pile(visual));
        Assert.Equal(2, visual.Transform.ChildCount);
    }

    [Fact]
    public void In_arrival_order_goods_pile_as_they_came_and_the_lowest_of_a_kind_leaves_first()
    {
        var (hands, visual) = Carrier(visual => visual.organizeByInventory = false);
        hands.Add(bread, 1);
        hands.Add(apple, 1);
        hands.Add(bread, 1);
        Assert.Equal("Bread Apple Bread", Pile(visual));

        hands.Remove(bread, 1);
        Assert.Equal("Apple Bread", Pile(visual));

        hands.Clear();
        Assert.Equal("", Pile(visual));
    }

    [Fact]
    public void A_carried_pile_trails_more_the_higher_up_and_straightens_at_rest()
    {
        var (hands, visual) = Carrier(_ => { });
        hands.Add(apple, 3);
        // After 30 steps of 0.1, each item trails the one below it by a further 0.1, while the
        // bottom one stays put.
        for (var frame = 0; frame < 30; frame++)
        {
            visual.Transform.Position += new Vector3(0.1f, 0, 0);
            Frames();
        }

        Assert.Equal([0, -0.1f, -0.2f], visual.Stack.Objs.Select(item => MathF.Round(item.LocalPosition.X, 2)));

        Seconds(1);
        Assert.Equal(0, visual.Stack.Get(2).LocalPosition.X, 0.001f);
    }

    private static Resource Product(string name)
    {
        var unit = new Template<MeshEffectBehaviour>(name, root => root.Add<MeshEffectBehaviour>());
        return new Resource { Name = name, components = [new MeshEffectComponent { meshRenderer = [unit] }] };
    }

    private static string Pile(InventoryStackVisual visual) =>
        string.Join(' ', visual.Stack.Objs.Select(item => item.Owner.Name));

    private (Inventory Hands, InventoryStackVisual Visual) Carrier(Action<InventoryStackVisual> tune) =>
        Spawn(root =>
        {
            var hands = root.Add(new Inventory { slots = [Slot.CreateSlot(apple, 0, 50), Slot.CreateSlot(bread, 0, 50)] });
            // The stack is added to the root before the visual that refers to it, and tune runs
            // before any goods arrive.
            var visual = root.Add(new InventoryStackVisual { stack = root.Add<UnbalancedStack>(), inventory = hands });
            tune(visual);
            return (hands, visual);
        });
}
