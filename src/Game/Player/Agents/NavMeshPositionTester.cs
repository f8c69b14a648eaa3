namespace Qelvane.QelNavMesh;

/// <summary>Tells whether its object stands on the walkable mesh.</summary>
public sealed class NavMeshPositionTester : Component
{
    public float tolerance = 0.15f;

    public bool HasValidPosition => SamplePosition();

    public bool SamplePosition() => Navigation.Sample(Transform.Position, out _, tolerance);
}
