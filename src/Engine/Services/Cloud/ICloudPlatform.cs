namespace Qelvane.Engine;

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>A started app of the cloud platform.</summary>
public sealed record CloudApp(string Name);

/// <summary>The platform behind sign-in, documents and remote values, which must be started before they are used.</summary>
public interface ICloudPlatform
{
    CloudApp? DefaultApp { get; }

    void CheckDependencies(Action<DependencyStatus> answered);
}
