/*
 * Puts one root object into the splash scene for each service. Splash makes the price profiles
 * first and passes them in, because the A/B setter needs the selector to switch between them.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The parts of the splash scene that speak to the outside services. All but the A/B setter last for the run.</summary>
internal static class ServiceObjects
{
    public static void AddTo(Scene scene, MonetizationProfileSelector profiles)
    {
        var remote = scene.Root("Remote values");
        // The nested Add is an argument, so the stored integer is on this object before the setter
        // that refers to it.
        remote.Add(
            new ABSetter
            {
                keepAcrossScenes = false,
                implementation = RemoteSettings.Source,
                isEconomyEasy = RemoteSettings.EasyEconomy,
                isEconomyHard = RemoteSettings.HardEconomy,
                profileSelector = profiles,
                currentEconomyPersistent = remote.Add(
                    new PersistentIntegerBehaviour { key = "CurrentEconomy", disableBaseKeyChangers = true }
                ),
            }
        );

        scene.Root("Tickets").Add(new TicketsManager { tickets = Wallet.Tickets });
        scene.Root("Backup").Add<BackupSaveManager>();
        scene.Root("Reminders").Add<ScheduleNotifications>();
        scene
            .Root("Comeback")
            .Add(
                new ComebackManager
                {
                    comebackOnlyAfterTutorials = true,
                    tutorialsToWait = [Lessons.Main],
                    timeoutGettingComeback = 3,
                }
            );

        // The purchase manager goes on first, and the placeholders are then built on the same
        // object.
        var store = scene.Root("Purchases");
        store.Add<IapManager>();
        Placeholders.Build(store);
    }
}
