namespace Qelvane.Engine;

/// <summary>Gives the floor under it a named area, which agents can leave out of their <see cref="NavAgent.AreaMask"/>.</summary>
public sealed class NavArea : NavShape
{
    public required string Area { get; init; }
}
