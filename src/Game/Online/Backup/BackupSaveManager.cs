namespace Qelvane.Kestomart;

/// <summary>Sends a cloud backup after every purchase and on first entering a market. The first purchase creates the account.</summary>
public sealed class BackupSaveManager : Singleton<BackupSaveManager>
{
    private const string LogPreffix = "[BackupSave] ";
    private const string OwedKey = "HasToBackupSave";

    public bool printLogs;

    private bool isSaveActivated;

    /// <summary>A purchase has not reached the cloud yet. It is tried again whenever a manager wakes.</summary>
    public static bool HasToBackupSave
    {
        get => Preferences.GetInt(OwedKey) == 1;
        set
        {
            Preferences.SetInt(OwedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static LoginService Login => ServiceProvider.GetService<LoginService>();

    private static SaveService Save => ServiceProvider.GetService<SaveService>();

    /// <summary>Allows backups to create the player's account.</summary>
    public void ActivateSave()
    {
        isSaveActivated = true;
        if (printLogs)
            QelDebug.Log(LogPreffix + "Activated save for this user!");
    }

    public void CheckLoginAndSaveBackup()
    {
        if (Login.IsLoggedIn)
        {
            SaveBackup();
        }
        else if (isSaveActivated)
        {
            Login.OnLoginFinished -= OnLoggedIn;
            Login.OnLoginFinished += OnLoggedIn;
            Login.LoginAndCreateUser();
            if (printLogs)
                QelDebug.Log(LogPreffix + "Creating new user and waiting backup...");
        }
        else if (printLogs)
        {
            QelDebug.LogError(LogPreffix + "Error saving backup: save is not activated.");
        }
    }

    public void SaveBackup()
    {
        Save.SaveToDisk();
        StopAllRoutines();
        StartRoutine(SendBackup());
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        if (HasToBackupSave)
        {
            ActivateSave();
            CheckLoginAndSaveBackup();
        }

        IapManager.OnPurchaseCompleted += OnBoughtIap;
        MarketLevelManager.OnPlayerFirstEnteredThisMarket += CheckLoginAndSaveBackup;
        return true;
    }

    protected override void Destroyed()
    {
        IapManager.OnPurchaseCompleted -= OnBoughtIap;
        MarketLevelManager.OnPlayerFirstEnteredThisMarket -= CheckLoginAndSaveBackup;
    }

    private void OnBoughtIap(StoreProduct product)
    {
        // A backup that is still on its way does not hold this purchase, and must not settle the debt.
        StopAllRoutines();
        HasToBackupSave = true;
        ActivateSave();
        CheckLoginAndSaveBackup();
    }

    private void OnLoggedIn(bool hasLoggedIn)
    {
        Login.OnLoginFinished -= OnLoggedIn;
        if (hasLoggedIn && this.IsAlive())
            SaveBackup();
    }

    private IEnumerator<Wait> SendBackup()
    {
        yield return Wait.RealSeconds(1);
        if (Save.BackupSaveImplementation is not CloudSaveService cloud)
            yield break;

        // An account that was opened after the launch has not been read, and nothing is sent over an unread save.
        if (!cloud.HasLoadedSave)
        {
            cloud.LoadFromFile();
            yield return Wait.While(() => cloud.IsWaitingForFileLoad);
        }

        QelDebug.Log(LogPreffix + "Successfully requested to backup save.");
        if (!Save.SaveToBackup())
            yield break;

        yield return Wait.While(() => cloud.IsSending);
        if (cloud.WasLastSendReceived)
            HasToBackupSave = false;
    }
}
