/*
 * Drives the player by physics: SetupMover finds a body and a motor on her object, and MovePlayer
 * feeds whichever one useCharacterController selects.
 */
namespace Qelvane.Kestomart.Player;

/// <summary>Moves Tovra by physics, through a body or a character motor on her object.</summary>
public sealed class PlayerMovementRigidbody : PlayerMovementBase
{
    private Body? rigidbody;
    private CharacterMotor? characterController;

    protected override void SetupMover()
    {
        rigidbody = Get<Body>();
        characterController = Get<CharacterMotor>();
    }

    protected override void TeardownMover() { }

    protected override void MovePlayer()
    {
        // While movement is locked this is zero, so the body loses its sideways speed but still
        // gets the downward one. The motor is not moved at all then, and she does not turn.
        var movement = IsMovementLocked ? Vector3.Zero : CurrentMovementVector;
        IsMoving = movement != Vector3.Zero;
        if (!useCharacterController)
            rigidbody?.Velocity = movement + Vector3.Down * PlayerParams.gravity;

        if (IsMovementLocked)
            return;

        if (useCharacterController)
            characterController?.Move(movement * Clock.FixedStep + Physics.Gravity);

        Turn();
    }
}
