namespace Qelvane.Kestomart;

/// <summary>Turns two remote switches into the economy profile: 0 default, 1 easy, 2 hard.</summary>
public sealed class ABSetter : ABSetterBase
{
    /// <summary>The remote switch of the easy profile.</summary>
    public required BoolAB isEconomyEasy;

    /// <summary>The remote switch of the hard profile.</summary>
    public required BoolAB isEconomyHard;

    /// <summary>Applies the chosen profile.</summary>
    public required MonetizationProfileSelector profileSelector;

    /// <summary>Where the chosen profile is saved.</summary>
    public PersistentIntegerBehaviour? currentEconomyPersistent;

    /// <summary>Raised each time remote values were applied, before the profile is chosen.</summary>
    public static event Action? OnGetRemoteConfig;

    private int currentEconomy;

    /// <summary>There is nothing left to wait for: the first fetch has ended either way, or will never run.</summary>
    public static bool HasFinishedFetch => Implementation is not { IsFetchPending: true };

    public bool GotRemoteConfig { get; private set; }

    public bool IsHaveAnyEconomy => currentEconomyPersistent != null;

    public int CurrentEconomy
    {
        get => currentEconomy = currentEconomyPersistent?.Value ?? currentEconomy;
        set
        {
            currentEconomy = value;
            currentEconomyPersistent?.Value = value;
        }
    }

    protected override bool OnCreated()
    {
        FirebaseAB.OnFirebaseUpdatedRemoteConfigs += OnRemoteConfigUpdatedValues;
        profileSelector.UseProfile(0);
        GotRemoteConfig = false;
        return base.OnCreated();
    }

    protected override void Destroyed()
    {
        FirebaseAB.OnFirebaseUpdatedRemoteConfigs -= OnRemoteConfigUpdatedValues;
        base.Destroyed();
    }

    private void OnRemoteConfigUpdatedValues()
    {
        QelDebug.Log("AB Setter: Remote Config updated values.");
        GotRemoteConfig = true;
        OnGetRemoteConfig?.Invoke();
        CurrentEconomy = (isEconomyEasy.Value, isEconomyHard.Value) switch
        {
            (true, false) => 1,
            (false, true) => 2,
            _ => 0,
        };
        profileSelector.UseProfile(CurrentEconomy);
        QelDebug.Log($"AB Setter: Changed profile to: {CurrentEconomy}");
    }
}
