namespace Qelvane.Kestomart;

/// <summary>Animates a character from the distance it covered since the last refresh.</summary>
public class CharacterVisualTransform : CharacterVisualBase
{
    private Vector3 lastPos;

    protected override void Wake()
    {
        base.Wake();
        lastPos = Transform.Position;
    }

    protected override void GetParameters(out float moveSpeed, out bool isMoving)
    {
        moveSpeed = Vector3.Distance(Transform.Position, lastPos);
        isMoving = moveSpeed > moveAnimationMinimumDelta;
        lastPos = Transform.Position;
    }
}
