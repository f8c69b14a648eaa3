using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>Lets an object fall and slide against solid colliders, without tumbling, and makes it hear of collisions.</summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }

    internal List<ColliderProxy> Parts { get; } = [];

    internal void Step(float seconds)
    {
        Velocity += Physics.Gravity * seconds;

        var motion = Velocity * seconds;
        if (motion != Vector3.Zero)
            Velocity = Physics.World.Slide(Transform, CollectionsMarshal.AsSpan(Parts), motion) / seconds;
    }

    protected override void Enable() => Physics.World.Bodies.Add(this);

    protected override void Disable() => Physics.World.Bodies.Remove(this);
}
