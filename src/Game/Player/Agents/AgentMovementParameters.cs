namespace Qelvane.QelNavMesh;

/// <summary>The speeds of an agent that the player steers.</summary>
public sealed class AgentMovementParameters : DataAsset
{
    public float topMoveSpeed = 5;
    public float moveSpeedAccel = 5;
    public float rotationSpeed = 60;

    public float TopMoveSpeed => topMoveSpeed;

    public float MoveSpeedAccel => moveSpeedAccel;

    public float RotationSpeed => rotationSpeed;
}
