namespace Qelvane.Kestomart;

/// <summary>Walks a figure that something else moves, at a pace that matches the ground it covers.</summary>
public sealed class CharacterVisualIndependent : Component
{
    public static readonly int Walk = Animator.Hash("Walk");

    public required Animator animator;

    /// <summary>The distance per physics step at which the walk plays at its own pace.</summary>
    public float maxSpeed = 1;

    /// <summary>A shorter distance per physics step counts as standing still.</summary>
    public float moveAnimationMinimumDelta = 0.1f;

    private Vector3 lastPos;

    protected override void Wake() => lastPos = Transform.Position;

    protected override void FixedUpdate()
    {
        var distance = Vector3.Distance(Transform.Position, lastPos);
        var walks = distance > moveAnimationMinimumDelta;
        animator.SetBool(Walk, walks);
        animator.Speed = walks ? distance / maxSpeed : 1;
        lastPos = Transform.Position;
    }
}
