namespace Qelvane.FireBaseService;

/// <summary>Something that starts with the cloud app and ends when the game quits.</summary>
public abstract class FirebaseIntegration : DataAsset
{
    public bool printLogs;

    public FirebaseService FirebaseService => ServiceProvider.GetService<FirebaseService>();

    public bool IsInitialized => FirebaseService.IsIntegrationInitialized(this);

    public abstract void Initialize();

    public abstract void End();
}
