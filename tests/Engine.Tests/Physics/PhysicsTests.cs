/*
 * Checks trigger events, spatial queries, collisions and character movement against geometry
 * worked out by hand. Listen builds the scenes: it puts a collider and a Listener on a spawned
 * object, and the Listener records the callbacks that the assertions read back. Events need
 * simulated time, so those tests call Seconds after a change, while the query tests ask Physics at
 * once.
 */
namespace Qelvane.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Both_objects_hear_a_trigger_begin_last_and_end()
    {
        var zone = Listen(new BoxCollider { IsTrigger = true, Size = new(2, 2, 2) }, Vector3.Zero);
        var visitor = Listen(new CapsuleCollider { IsTrigger = true }, new(5, 0, 0));
        Seconds(0.1f);
        Assert.Empty(zone.Heard);

        visitor.Transform.Position = new(1.2f, 0, 0);
        Seconds(1);
        // With a radius of 0.5 the capsule is clear of the box here although their bounding boxes
        // still overlap: the corner is 0.45 away on both x and z, about 0.64 in a straight line.
        // An exit therefore needs the true shapes compared.
        visitor.Transform.Position = new(1.45f, 0, 1.45f);
        Seconds(0.1f);

        Assert.Equal(["enter", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, visitor.Heard);
        Assert.InRange(zone.Stays, 48, 50);
    }

    [Fact]
    public void A_collider_that_appears_inside_enters_and_one_that_vanishes_never_exits()
    {
        var zone = Listen(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var visitor = Listen(new SphereCollider(), Vector3.Zero);
        Seconds(0.1f);
        visitor.Owner.SetActive(false);
        Seconds(0.1f);
        visitor.Owner.SetActive(true);
        Seconds(0.1f);
        visitor.Owner.Destroy();
        Seconds(0.1f);

        // Deactivating and destroying the visitor both end the overlap without an exit, and
        // reactivating it counts as a new entry.
        Assert.Equal(["enter", "enter"], zone.Heard);
    }

    [Fact]
    public void Queries_see_the_present_pose_and_honour_layers_and_triggers()
    {
        var near = Listen(new BoxCollider { IsTrigger = true }, new(0, 0, 30));
        var far = Listen(new SphereCollider(), new(0, 0, 6));
        far.Owner.Layer = 3;
        // No time passes between this move and the queries, so a pose left over from z = 30 would
        // fail them.
        near.Transform.Position = new(0, 0, 3);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        float? Cast(float reach, LayerMask layers, bool triggers = true) =>
            Physics.Raycast(ray, out var hit, reach, layers, triggers) ? MathF.Round(hit.Distance, 2) : null;

        Assert.Equal(2.5f, Cast(float.PositiveInfinity, LayerMask.All));
        Assert.Equal(5.5f, Cast(10, LayerMask.All, triggers: false));
        Assert.Equal(5.5f, Cast(10, LayerMask.Of(3)));
        Assert.Null(Cast(2, LayerMask.All));

        List<Collider> touched = [];
        Physics.OverlapSphere(new(0, 0, 4.9f), 1, touched, LayerMask.All);
        Assert.Same(far.Owner, Assert.Single(touched).Owner);

        List<RayHit> swept = [];
        // The 0.5 is a half extent: the swept box covers x from 0.3 to 1.3 and meets both shapes,
        // which end at x = 0.5. As a full size it would start at 0.55 and miss them.
        Physics.BoxCastAll(new(0.8f, 0, 0), new(0.5f), Vector3.Forward, swept, 10, LayerMask.All);
        Assert.Equal(2, swept.Count);
    }

    [Fact]
    public void A_ray_learns_the_texture_coordinates_of_a_scaled_mesh()
    {
        var floor = Listen(new MeshCollider { Mesh = Mesh.Ground }, new(10, 0, 0));
        floor.Transform.LocalScale = new(4, 1, 2);

        Assert.True(Physics.Raycast(new Ray(new(11, 3, -0.5f), Vector3.Down), out var hit, 10, LayerMask.All));
        // The hit lies 1 and -0.5 from the centre; divided by the scale that is 0.25 and -0.25,
        // and adding 0.5 gives the coordinates.
        Assert.Equal(0, Vector2.Distance(new(0.75f, 0.25f), hit.TextureCoord), 3);
        Assert.Equal(1, hit.Normal.Y, 0.001f);
    }

    [Fact]
    public void A_body_comes_to_rest_on_the_ground_and_a_motor_slides_along_a_wall()
    {
        var ground = Listen(new BoxCollider { Size = new(40, 1, 40) }, new(0, -0.5f, 0));
        Listen(new BoxCollider { Size = new(0.2f, 4, 40) }, new(3, 0, 0));
        var ball = Listen(new SphereCollider(), new(-5, 4, 0), new Body());
        var motor = new CharacterMotor();
        Listen(motor, new(0, 1.01f, 0));

        Seconds(2);
        motor.Move(new(6, 0, 4));

        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.02f);
        Assert.Equal(["hit"], ground.Heard);
        // The wall's near face is at 3 - 0.1 = 2.9, which stops the motor at x = 2.4 while z keeps
        // its full 4.
        Assert.Equal(0, Vector2.Distance(new(2.4f, 4), motor.Transform.Position.XZ), 0.05f);
    }

    private static Listener Listen(Collider collider, Vector3 at, Body? body = null) =>
        Spawn(root =>
        {
            root.Place(at).Add(collider);
            if (body != null)
                root.Add(body);

            return root.Add<Listener>();
        });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        protected override void TriggerEnter(Collider other) => Heard.Add("enter");

        protected override void TriggerStay(Collider other) => Stays++;

        protected override void TriggerExit(Collider other) => Heard.Add("exit");

        protected override void CollisionEnter(Collision collision) => Heard.Add("hit");
    }
}
