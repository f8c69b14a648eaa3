/*
 * Has its default app from construction on, so only the dependency check depends on the link,
 * whose failures all become UnavailableOther.
 */
namespace Qelvane.Engine;

/// <summary>A cloud platform that depends on nothing.</summary>
public sealed class LocalCloudPlatform : ICloudPlatform
{
    public ServiceLink Link { get; } = new();

    public CloudApp DefaultApp { get; } = new("Default");

    public void CheckDependencies(Action<DependencyStatus> answered) =>
        Link.Call(reply => answered(reply.Succeeded ? DependencyStatus.Available : DependencyStatus.UnavailableOther));
}
