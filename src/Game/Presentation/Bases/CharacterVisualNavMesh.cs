/*
 * Supplies the base class with speed and movement read from a navigation agent, and adds a trigger
 * for falling.
 */
namespace Qelvane.Kestomart;

/// <summary>Animates a character from its navigation agent.</summary>
public class CharacterVisualNavMesh : CharacterVisualBase
{
    public required NavAgent agent;

    public void SetTriggerFalling() => Animator.SetTrigger(AnimatorHashes.FallingHash);

    protected override void GetParameters(out float moveSpeed, out bool isMoving)
    {
        moveSpeed = agent.Velocity.Length();
        // A character that is moved without a path does not walk, whatever its speed.
        isMoving = agent.HasPath && !agent.IsStopped;
    }
}
