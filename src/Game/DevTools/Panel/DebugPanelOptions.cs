/*
 * Declares rows of the debug panel as public members marked with Option, which DebugOption.Of
 * finds by reflection; where Sort is equal, their order here is the order it returns. Buttons are
 * methods without parameters or result, values are properties. Property setters pass their write
 * through Change, which then raises both change events under the property's name. Getters that
 * depend on scene objects reach them through null checks and give a fixed value when one is
 * missing. Jumps to another scene go through Travel.
 */
using System.Runtime.CompilerServices;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;
using PropertyChangedEventHandler = System.ComponentModel.PropertyChangedEventHandler;

namespace Qelvane.Kestomart;

/// <summary>The game's cheats and switches on the debug panel. Those that need a market do nothing on the map.</summary>
public sealed class DebugPanelOptions : INotifyPropertyChanged
{
    private PropertyChangedEventHandler? standardListeners;

    public event Action<object, string>? PropertyChanged;

    /// <summary>
    /// Implemented explicitly, since the class already has a PropertyChanged of another delegate
    /// type; the listeners of each are kept apart and OnPropertyChanged calls both.
    /// </summary>
    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => standardListeners += value;
        remove => standardListeners -= value;
    }

    public static DebugPanelOptions Current => field ??= new();

    private static DebugPanelInput? Bridge => DebugPanelInput.Instance;

    private static SaveService Saves => ServiceProvider.GetService<SaveService>();

    private static bool IsInMarket => !MapManager.IsOnMapScene;

    /// <summary>
    /// Null on the map or without SceneParameters; the speed options then read 0 and their writes
    /// are skipped.
    /// </summary>
    private static PlayerParameters? Player => IsInMarket ? SceneParameters.Instance?.sceneParameters.playerParameters : null;

    private static JoystickStrategy? Stick => IsInMarket ? Bridge?.strategy : null;

    [Option("Money", "Money")]
    public int Money
    {
        get => TotalOf(Bridge?.moneyResource);
        // Gain takes a difference, not a total: at 250, setting 400 gains 150, and setting 100
        // gains -150. Without a resource the call and its argument are skipped.
        set => Change(() => Bridge?.moneyResource?.Gain(value - Money));
    }

    [Option("Money", "Add 100")]
    public void Add100() => AddMoney(100);

    [Option("Money", "Add 1.000")]
    public void Add1000() => AddMoney(1_000);

    [Option("Money", "Add 10.000")]
    public void Add10000() => AddMoney(10_000);

    [Option("Money", "Add 100.000")]
    public void Add100000() => AddMoney(100_000);

    [Option("Ticket", "Ticket")]
    public int Ticket
    {
        get => TotalOf(Bridge?.ticketResource);
        set => Change(() => Bridge?.ticketResource?.Gain(value - Ticket));
    }

    [Option("Ticket", "Add 100")]
    public void Add100Ticket() => Ticket += 100;

    [Option("Ticket", "Remove 10")]
    public void Remove10Ticket() => Ticket -= 10;

    [Option("Time", Max = 10)]
    public int TimeScale
    {
        // Whole steps only: a fractional scale set elsewhere reads rounded.
        get => Maths.RoundToInt(Clock.TimeScale);
        set => Change(() => Clock.TimeScale = value);
    }

    [Option("Tutorials")]
    public void SkipAllTutorials() => HacksManager.SkipAllTutorials();

    [Option("Tutorials")]
    public void ResetAllTutorials() => HacksManager.ResetAllTutorials();

    [Option("Shelves")]
    public void FillAllShelves() => InMarket(ShelvesManager.FillAllShelves);

    [Option("Shelves")]
    public void EmptyAllShelves() => InMarket(ShelvesManager.EmptyAllShelves);

    [Option("Expansions")]
    public void OpenNextUnlockedExpansions() => InMarket(ExpansionManager.OpenNextUnlockedExpansions);

    [Option("Expansions")]
    public void ExpandAll() => InMarket(ExpansionManager.OpenAllExpansions);

    [Option("Expansions")]
    public void ResetAll() => InMarket(ExpansionManager.ResetAllExpansions);

    /// <summary>
    /// No display name is given, so DebugOption splits this one into Unlock Sector 1M1: a space
    /// goes only between a lower-case letter and a capital or digit.
    /// </summary>
    [Option("Sectors")]
    public void UnlockSector1M1() => InMarket(() => Bridge?.sector1?.ExpandImmediatly());

    [Option("Sectors")]
    public void UnlockSector2M1() => InMarket(() => Bridge?.sector2?.ExpandImmediatly());

    [Option("Market Level")]
    public void GoToLastLevel() => MarketLevelManager.GoToLastLevelStatic();

    [Option("Scenes", "Market A")]
    public void GoToMarketA() => GoToMarket(0);

    [Option("Scenes", "Market B")]
    public void GoToMarketB() => GoToMarket(1);

    [Option("Scenes", "Market C")]
    public void GoToMarketC() => GoToMarket(2);

    [Option("Scenes", "Overview Map")]
    public void GoToMap() => Travel(MapManager.LoadMap);

    [Option("Save")]
    public void ClearLocalSave()
    {
        Saves.DiscardLocalSave();
        Preferences.DeleteAll();
    }

    [Option("Save")]
    public void ClearRemoteSave()
    {
        Saves.BackupSaveImplementation?.DeleteAll();
        Saves.HasDeletedBackupSave = true;
    }

    [Option("Save")]
    public void OpenImportExport() => JsonImporterExporter.OpenPanel();

    [Option("Economy")]
    public void DefaultEconomy() => MonetizationProfileSelector.UseProfileStatic(0);

    [Option("Economy")]
    public void EasyEconomy() => MonetizationProfileSelector.UseProfileStatic(1);

    [Option("Economy")]
    public void HardEconomy() => MonetizationProfileSelector.UseProfileStatic(2);

    /// <summary>
    /// The number, not the method's name, selects the language, so these numbers must stay in step
    /// with the order that Localization uses.
    /// </summary>
    [Option("Localization")]
    public void English() => Localization.Select(0);

    [Option("Localization")]
    public void French() => Localization.Select(1);

    [Option("Localization")]
    public void Italian() => Localization.Select(2);

    [Option("Localization")]
    public void PortugueseBR() => Localization.Select(3);

    [Option("Localization")]
    public void PortuguesePT() => Localization.Select(4);

    [Option("Localization")]
    public void Spanish() => Localization.Select(5);

    [Option("Player", Max = 100)]
    public float PlayerSpeed
    {
        get => Player?.movingSpeed ?? 0;
        set => Change(() => Player?.movingSpeed = value);
    }

    [Option("Player", Max = 100)]
    public float PlayerSpeedWhileGrabbing
    {
        get => Player?.movingSpeedWhileGrabbing ?? 0;
        set => Change(() => Player?.movingSpeedWhileGrabbing = value);
    }

    [Option("Player", Max = 100)]
    public float PlayerRotationSpeed
    {
        get => Player?.rotationSpeed ?? 0;
        set => Change(() => Player?.rotationSpeed = value);
    }

    [Option("Input")]
    public bool JoystickVisual
    {
        get => IsInMarket && Bridge?.joystickVisual is { ActiveSelf: true };
        // InMarket sits inside Change, so on the map nothing is shown or hidden but listeners are
        // still told.
        set => Change(() => InMarket(() => Bridge?.joystickVisual?.SetActive(value)));
    }

    [Option("Input")]
    public bool DriftCenter
    {
        get => Stick is { doDriftCenter: true };
        set => Change(() => Stick?.doDriftCenter = value);
    }

    [Option("Input", Max = 5000)]
    public float DriftThreshold
    {
        // Reads 0 on the map, and -1 in a market whose joystick strategy is not set.
        get => OrPlaceholder(Stick?.driftThreshold);
        set => Change(() => Stick?.driftThreshold = value);
    }

    [Option("Input", Max = 2)]
    public float SmoothingFactor
    {
        get => OrPlaceholder(Stick?.smoothingFactor);
        set => Change(() => Stick?.smoothingFactor = value);
    }

    [Option("Input", Max = 1000)]
    public float Deadzone
    {
        get => OrPlaceholder(Stick?.inputDeadzone);
        set => Change(() => Stick?.inputDeadzone = value);
    }

    [Option("Cameras")]
    public bool ShowOnlyOnLevelUp
    {
        get => CameraManager.Instance is { showOnlyOnLevelUp: true };
        set => Change(() => CameraManager.Instance?.showOnlyOnLevelUp = value);
    }

    [Option("Cameras")]
    public bool OnlyShowProgressionTiles
    {
        get => CameraManager.Instance is { onlyShowProgressionTiles: true };
        set => Change(() => CameraManager.Instance?.onlyShowProgressionTiles = value);
    }

    [Option("Cameras")]
    public bool ShelfCameraFollowProducts
    {
        get => CameraManager.Instance is { shelfCameraFollowProducts: true };
        set => Change(() => CameraManager.Instance?.shelfCameraFollowProducts = value);
    }

    [Option("Monetization")]
    public void ToggleAds()
    {
        if (Bridge?.MonetizationSettings is { } settings)
            settings.ignoreAds = !settings.IgnoreAds;
    }

    /// <summary>The simulated ad network has no screen of its own, so its state goes to the log.</summary>
    [Option("Ads", "Log The Ads' State")]
    public void ShowMediationDebuggerAppLovin() =>
        Log.Info(
            $"Ads are simulated. Interstitials served: {App.Settings.Interstitials}. "
                + $"Ads ignored: {Bridge?.MonetizationSettings?.IgnoreAds}."
        );

    [Option("Firebase")]
    public void ToggleLoginScreen() => FirebaseLoginUI.ToggleLoginScreen();

    [Option("Firebase")]
    public void DeleteUserSave() => FirebaseLoginUI.DeleteUserSave();

    [Option("Firebase")]
    public void SignOut() => FirebaseLoginUI.SignOut();

    [Option("User Review")]
    public void ShowUserReview() => ServiceProvider.GetService<RatingService>().CallReview();

    [Option("Notification")]
    public void CallNotification() => ServiceProvider.GetService<NotificationService>().CallNotification(0);

    [Option("Notification", "Call In 1 Minute")]
    public void CallNoticationIn1Minute() => ServiceProvider.GetService<NotificationService>().CallNotification(1);

    /// <summary>
    /// Tells both sets of listeners, those of the Action first; code that changes a value past its
    /// setter can call it.
    /// </summary>
    public void OnPropertyChanged(string name)
    {
        PropertyChanged?.Invoke(this, name);
        standardListeners?.Invoke(this, new(name));
    }

    /// <summary>
    /// Two markers tell apart what is missing: -1 when there is no DebugPanelInput, -2 when it has
    /// no such resource.
    /// </summary>
    private static int TotalOf(Resource? resource) => Bridge is null ? -1 : resource?.CurrentValue ?? -2;

    /// <summary>
    /// A null setting reads as -1 in a market; on the map the result is 0 whatever was passed.
    /// </summary>
    private static float OrPlaceholder(float? setting) => IsInMarket ? setting ?? -1 : 0;

    /// <summary>
    /// Runs the action at once or drops it; nothing is kept for a later market.
    /// </summary>
    private static void InMarket(Action action)
    {
        if (IsInMarket)
            action();
    }

    private void AddMoney(int amount)
    {
        // The setter gains the difference: with 50 in hand, 100 more sets 150 and gains 100. If
        // the resource is missing, the sum starts at -1 or -2 but nothing is gained.
        Money += amount;
        OnPropertyChanged(nameof(Money));
    }

    /// <summary>
    /// The compiler fills name with the calling member, so the setter of Money announces Money.
    /// Call it straight from the setter: through a helper method, the helper's name would be
    /// announced.
    /// </summary>
    private void Change(Action write, [CallerMemberName] string name = "")
    {
        // Writes first, so listeners that read the property back see the new value. The event
        // follows even if a null check skipped the write.
        write();
        OnPropertyChanged(name);
    }

    /// <summary>Loads the market of that index, as the jumps above do; the content adds one for each further market.</summary>
    public static void GoToMarket(int market) => Travel(() => MapManager.LoadMarket(market));

    /// <summary>Closes the panel first, for the game stands still behind it and the transition would wait.</summary>
    private static void Travel(Action load)
    {
        // Hiding a visible panel raises OnVisibilityChanged, on which DebugOptions sets the time
        // scale back to 1 before the load begins.
        DebugPanel.Instance?.IsVisible = false;
        load();
    }
}
