namespace Qelvane.QelNavMesh;

/// <summary>How a steered step is handed to an agent.</summary>
public enum ENavMeshMoveMethod
{
    SetDestination,
    Move,
    Warp,
}
