namespace Qelvane.Utils;

/// <summary>Holds one instance of each service, creates it on first request and shuts all down when the game quits.</summary>
public static class ServiceProvider
{
    private static readonly Dictionary<Type, IService> Services = [];
    private static readonly ServicePriorityComparer ServiceSorter = new();

    public static T GetService<T>()
        where T : class, IService, new()
    {
        if (Services.TryGetValue(typeof(T), out var known))
            return (T)known;

        // Registered before it starts, so that a service which asks for its own type gets itself.
        var service = new T();
        Services.Add(typeof(T), service);
        if (service.LazyLoad)
            service.Preprocess();
        else
            Log.Info($"[ServiceProvider]: Service {typeof(T).Name} will not lazy load. You must preprocess it manually.");

        return service;
    }

    /// <summary>The first existing service that is a <typeparamref name="T"/>. Never creates one.</summary>
    public static T? GetAbstract<T>()
        where T : class
    {
        foreach (var service in Services.Values)
        {
            if (service is T match)
                return match;
        }

        Log.Error("[ServiceProvider]: No concrete service initialized for this abstraction.");
        return null;
    }

    public static bool RemoveService<T>()
        where T : IService
    {
        if (!Services.TryGetValue(typeof(T), out var service))
            return false;

        service.Postprocess();
        return Services.Remove(typeof(T));
    }

    /// <summary>One service's failure does not stop the others: the quit save comes late in the order.</summary>
    public static void Shutdown()
    {
        QelDebug.LogVerbose("Calling 'Shutdown' on ServiceProvider.");
        foreach (var service in Services.Values.Order(ServiceSorter).ToList())
        {
            try
            {
                service.Postprocess();
            }
            catch (Exception error)
            {
                Log.Error($"[ServiceProvider]: {service.GetType().Name} failed to shut down. {error}");
            }
        }

        Services.Clear();
    }

    /// <summary>The first launch hook.</summary>
    public static void RegisterServiceEvents()
    {
        App.OnQuitting -= Shutdown;
        App.OnQuitting += Shutdown;
    }

    /// <summary>Orders services by ascending priority.</summary>
    public sealed class ServicePriorityComparer : IComparer<IService>
    {
        public int Compare(IService? x, IService? y) => x is null || y is null ? 0 : x.Priority.CompareTo(y.Priority);
    }
}
