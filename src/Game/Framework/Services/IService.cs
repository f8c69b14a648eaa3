namespace Qelvane.Utils;

/// <summary>A long-lived object that is not part of a scene, reached through <see cref="ServiceProvider"/>.</summary>
public interface IService
{
    /// <summary>Services shut down in ascending priority.</summary>
    int Priority { get; }

    /// <summary>Whether the registry starts the service on creating it. Otherwise whoever needs it must.</summary>
    bool LazyLoad => true;

    void Preprocess();

    void Postprocess();
}
