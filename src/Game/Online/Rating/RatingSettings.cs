namespace Qelvane.Rating;

/// <summary>Which integration asks for the rating on which platform. It asks at most once per install.</summary>
public sealed class RatingSettings : DataAsset
{
    private const string FirstTimeKey = "firstTimeRatingRatingSettings";

    /// <summary>The rating integration of each platform.</summary>
    public SDKEntry<RatingIntegration>[] SdkEntries = [];

    public static event Action? OnRating;

    public RatingIntegration? CurrentIntegration => SdkEntries.ForRunningPlatform();

    public bool IsFirsTime => Store.GetInt(FirstTimeKey, 1) == 1;

    private static SaveSystemImplementation Store =>
        ServiceProvider.GetService<SaveService>().FindSaveOption(SaveSystemOptions.Preferences);

    public void Init() => CurrentIntegration?.Init();

    public void Finish() => CurrentIntegration?.Finish();

    public void Call()
    {
        if (CurrentIntegration is not { } integration || !IsFirsTime)
            return;

        OnRating?.Invoke();
        integration.Call();
        Store.SetInt(FirstTimeKey, 0);
    }
}
