namespace Qelvane.FireBaseService;

/// <summary>The integrations that start with the cloud app, in order.</summary>
public sealed class FirebaseServiceSettings : DataAsset
{
    /// <summary>The integrations, in the order they start.</summary>
    public FirebaseIntegration?[] integrations = [];

    public bool printLogs;
}
