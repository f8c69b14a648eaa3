namespace Qelvane.Engine;

/// <summary>A capsule that goes where it is told and slides along whatever is solid.</summary>
public sealed class CharacterMotor : CapsuleCollider
{
    public void Move(Vector3 motion)
    {
        if (Proxy != null)
            Physics.World.Slide(Transform, [Proxy], motion);
    }
}
