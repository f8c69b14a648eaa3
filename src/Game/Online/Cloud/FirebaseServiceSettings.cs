namespace Qelvane.FireBaseService;

/// <summary>The integrations that start with the cloud app, in order.</summary>
public sealed class FirebaseServiceSettings : DataAsset
{
    public FirebaseIntegration?[] integrations = [];
    public bool printLogs;
}
