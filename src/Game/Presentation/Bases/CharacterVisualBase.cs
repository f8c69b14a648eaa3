namespace Qelvane.Kestomart;

/// <summary>Turns a character's movement into walk and speed parameters. A parameter of 0 is not driven.</summary>
public abstract class CharacterVisualBase : AnimatorVisualBase
{
    public UpdateMethod updateMethod = UpdateMethod.LateUpdate;

    /// <summary>From the speed of movement to the walk-speed parameter.</summary>
    public float animationSpeedMultiplier = 1;

    /// <summary>Anything slower counts as standing still.</summary>
    public float moveAnimationMinimumDelta = 0.01f;

    public int walkParam = AnimatorHashes.WalkHash;
    public int walkSpeedParam;

    /// <summary>Gets the speed as a fraction of the fastest seen so far.</summary>
    public int speedBlendParam;

    private float moveSpeed;
    private bool isMoving;
    private float maximumMoveSpeed;

    public float MoveSpeed => moveSpeed;

    public bool IsMoving => isMoving;

    public void UpdateMovementParameters()
    {
        GetParameters(out moveSpeed, out isMoving);
        if (moveSpeed < moveAnimationMinimumDelta)
            (moveSpeed, isMoving) = (0, false);

        maximumMoveSpeed = MathF.Max(maximumMoveSpeed, moveSpeed);
        Animator.SetBool(walkParam, isMoving);
        Animator.SetFloat(walkSpeedParam, animationSpeedMultiplier * moveSpeed);
        Animator.SetFloat(speedBlendParam, maximumMoveSpeed > 0 ? moveSpeed / maximumMoveSpeed : 0);
    }

    protected abstract void GetParameters(out float moveSpeed, out bool isMoving);

    protected override void FixedUpdate() => UpdateIn(UpdateMethod.FixedUpdate);

    protected override void Update() => UpdateIn(UpdateMethod.Update);

    protected override void LateUpdate() => UpdateIn(UpdateMethod.LateUpdate);

    private void UpdateIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            UpdateMovementParameters();
    }
}
