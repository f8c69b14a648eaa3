/*
 * Builds the settings objects for saving, login, cloud, rating, notifications and the comeback
 * reward, each on first read. AssetPaths maps a path to a function rather than to an object, so
 * making the table builds none of them; calling an entry does. Everywhere fills the platform
 * entries for those that need them, Placements included. Reminders depends on Notifications and
 * builds it when necessary.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The settings of the outside services. Both forms of the game use the same ones.</summary>
public static class ServiceSettings
{
    /// <summary>The cloud back-end of the save. It is first written after a purchase, which creates the account.</summary>
    public static PlayfabSaveService Backup =>
        field ??= Assets.Add(new PlayfabSaveService { Name = "Cloud backup", sensitiveKeys = [$"Bank_{Wallet.Tickets.Name}"] });

    /// <summary>
    /// Takes the remote objects themselves, not numbers read from them, so this code fixes no value
    /// when the asset is built. The market list, by contrast, is filled from Markets.All at the
    /// first read and not refreshed here.
    /// </summary>
    public static ComebackRewardSettings ComebackReward =>
        field ??= Assets.Add(
            new ComebackRewardSettings
            {
                Name = "Comeback reward",
                remoteConfigTimer = RemoteSettings.ComebackMinutes,
                remoteConfigMultiplier = RemoteSettings.ComebackMultiplier,
                remoteConfigValue = RemoteSettings.ComebackValue,
                remoteConfigRewardEnable = RemoteSettings.Comeback,
                minValue = 50,
                tutorial = Lessons.Main,
                marketMapSettings = [.. Markets.All.Select(market => market.Settings)],
                resource = Wallet.Money,
            }
        );

    private static LoginSettings Login =>
        field ??= Assets.Add(
            new LoginSettings
            {
                Name = nameof(LoginSettings),
                SdkEntries = Everywhere<LoginIntegration>(new AndroidLoginIntegration { Name = "Device login" }),
            }
        );

    /// <summary>
    /// The name is written out because it differs from the class name. AssetPaths repeats the same
    /// text in its key, so change them together.
    /// </summary>
    private static FirebaseServiceSettings Cloud =>
        field ??= Assets.Add(
            new FirebaseServiceSettings
            {
                Name = "FirebaseSettings",
                integrations =
                [
                    new Authentication
                    {
                        Name = "Sign-in",
                        authProviders = AuthProviders.Anonym | AuthProviders.EmailPassword | AuthProviders.Token,
                    },
                    new FirestoreDatabase { Name = "Documents" },
                ],
            }
        );

    private static RatingSettings Rating =>
        field ??= Assets.Add(
            new RatingSettings
            {
                Name = nameof(RatingSettings),
                SdkEntries = Everywhere<RatingIntegration>(new GoogleRatingIntegration { Name = "Store review" }),
            }
        );

    private static RatingScreenRules RatingRules =>
        field ??= Assets.Add(
            new RatingScreenRules
            {
                Name = nameof(RatingScreenRules),
                remoteConfigUserRatingEnable = RemoteSettings.Rating,
                remoteConfigUserRatingUnlock = RemoteSettings.RatingAtTile,
                tutorial = Lessons.Main,
            }
        );

    /// <summary>
    /// The asset is registered first and given its topics next, and only then is the field set, so
    /// a reader of this property gets the list already filled.
    /// </summary>
    private static NotificationSettings Notifications =>
        field ??= WithReminders(
            Assets.Add(
                new NotificationSettings
                {
                    Name = nameof(NotificationSettings),
                    SdkEntries = Everywhere<NotificationIntegration>(
                        new MobileNotificationIntegration { Name = "Device notifications" }
                    ),
                }
            )
        );

    /// <summary>
    /// Makes one schedule each for 1, 3 and 7 days, all from the same list of topics. Reading
    /// Notifications here builds it with its topics first, so the order in which the two assets are
    /// requested does not matter.
    /// </summary>
    private static ScheduleNotificationSettings Reminders =>
        field ??= Assets.Add(
            new ScheduleNotificationSettings
            {
                Name = nameof(ScheduleNotificationSettings),
                Schedules = [.. new[] { 1, 3, 7 }.Select(days => new Schedule(days, Notifications.Notifications))],
            }
        );

    /// <summary>The settings that services find by name.</summary>
    public static Dictionary<string, Func<DataAsset>> AssetPaths() =>
        new()
        {
            [StaticPaths.CorePath(nameof(MonetizationSettings))] = () => Placements.Settings,
            [StaticPaths.CorePath(nameof(LoginSettings))] = () => Login,
            [StaticPaths.CorePath("FirebaseSettings")] = () => Cloud,
            [StaticPaths.CorePath(nameof(KpiSettings))] = () => Analytics.Settings,
            [StaticPaths.CorePath(nameof(RatingSettings))] = () => Rating,
            [StaticPaths.CorePath(nameof(RatingScreenRules))] = () => RatingRules,
            [StaticPaths.CorePath(nameof(NotificationSettings))] = () => Notifications,
            [StaticPaths.CorePath(nameof(ScheduleNotificationSettings))] = () => Reminders,
        };

    /// <summary>
    /// Gives one entry for each AppPlatform value, all sharing the one integration, so a new
    /// platform is covered without a change here. Callers name the base type, as in
    /// Everywhere&lt;LoginIntegration&gt;, because inference would choose the concrete class and
    /// produce entries of another type.
    /// </summary>
    internal static SDKEntry<T>[] Everywhere<T>(T integration)
        where T : DataAsset => [.. Enum.GetValues<AppPlatform>().Select(platform => new SDKEntry<T>(platform, integration))];

    /// <summary>
    /// Works on the parameter because the field behind Notifications is still null while this runs;
    /// reading the property here would recurse without end.
    /// </summary>
    private static NotificationSettings WithReminders(NotificationSettings settings)
    {
        // Each topic yields one notification: customers uses reminder.customers.title and
        // reminder.customers.body. A topic added here needs both texts, and it joins all three
        // schedules in Reminders.
        foreach (var topic in new[] { "customers", "money" })
        {
            settings.Notifications.Add(
                new NotificationData
                {
                    Name = topic,
                    title = new($"reminder.{topic}.title"),
                    body = new($"reminder.{topic}.body"),
                    NotificationSettings = settings,
                }
            );
        }

        return settings;
    }
}
