namespace Qelvane.Online;

/// <summary>Names the integration that serves one platform.</summary>
public sealed record SDKEntry<T>(AppPlatform platform, T? integration)
    where T : class;

/// <summary>Chooses among integrations by platform.</summary>
public static class SDKEntries
{
    /// <summary>The integration of the first entry for the running platform, if there is one.</summary>
    public static T? ForRunningPlatform<T>(this SDKEntry<T>[] entries)
        where T : class
    {
        foreach (var entry in entries)
        {
            if (entry.platform == App.Platform)
                return entry.integration;
        }

        return null;
    }
}
