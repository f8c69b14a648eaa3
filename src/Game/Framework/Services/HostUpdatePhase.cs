namespace Qelvane.Utils;

/// <summary>The phase of the frame in which <see cref="GlobalUpdateHost"/> runs a callback.</summary>
public enum HostUpdatePhase
{
    None = -1,
    Update = 0,
    LateUpdate = 1,
    FixedUpdate = 2,
}

/// <summary>The time step that belongs to a phase.</summary>
public static class HostUpdatePhaseExtensions
{
    public static float DeltaTime(this HostUpdatePhase method) =>
        method switch
        {
            HostUpdatePhase.None => 0,
            HostUpdatePhase.Update or HostUpdatePhase.LateUpdate => Clock.Delta,
            HostUpdatePhase.FixedUpdate => Clock.FixedStep,
            _ => throw new ArgumentOutOfRangeException(nameof(method)),
        };
}
