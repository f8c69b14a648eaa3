/*
 * Launches one game, waits for its opening screen, and then opens one screen after another for a
 * picture. Everything happens in that single session, so what is unlocked, paid or completed early
 * on still holds for the later screens. Each screen is closed again before the next is opened.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>A picture of every screen and pop-up. They are opened directly, since some take hours of play to meet.</summary>
public static class InterfaceShots
{
    public static void Save(string folder, SessionOptions options, CoverCheck covers)
    {
        using var session = new GameSession(options);
        using var album = new Album(folder, covers);
        session.WaitUntil(() => Scenes.Find<TapToPlay>() is not null, timeout: 30);
        session.Wait(5);
        Shoot("tap-to-play");

        // From here the state is set by hand instead of played for.
        Lessons.All.ForEach(lesson => lesson.Skip());
        Find<TapToPlay>().HandleTap();
        Wallet.Money.Gain(150);
        Markets.A.Cashiers[0].Unlock();
        Markets.A.Helpers[0].Capacity.Unlock();
        Markets.A.Helpers[0].Speed.Unlock();

        var upgrades = Find<UIUpgradeScreen>();
        upgrades.MustShow();
        Shoot("upgrades-tovra");
        upgrades.UpdateTabs(1);
        Shoot("upgrades-staff");
        upgrades.MustHide();

        Find<UISettingsButton>().ToggleSettingsMenu();
        Shoot("settings");
        // The same call opens and closes the menu, so it must be made in pairs.
        Find<UISettingsButton>().ToggleSettingsMenu();

        Find<UIMarketComplete>().marketComplete.SetActive(true);
        Markets.A.Settings.CompleteMarketOnce();
        Visit<UIStoreScreen>("shop");
        Visit<UIComebackScreen>("comeback");
        Visit<UIConnectionPopup>("no-connection");
        Visit<UIPostUpdateScreen>("after-update");
        Visit<UIExpansionPopup>("new-sector");
        Visit<NewMarketPopup>("roadmap");
        Visit<UIMarketComplete>("market-complete");
        Visit<UIEndingOverlay>("ending");

        void Visit<T>(string name)
            where T : ShowHideChildren
        {
            Find<T>().Show();
            Shoot(name);
            Find<T>().Hide();
        }

        // Lets 0.8 simulated seconds pass before the picture. Platform and language are part of
        // the name, as in screen-shop-phone-en, so that saves for two platforms can share a
        // folder.
        void Shoot(string name)
        {
            session.Wait(0.8f);
            album.Save($"screen-{name}-{options.Platform}-{options.Language}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// The component must already be in the scene: the result is not checked for null.
    /// </summary>
    private static T Find<T>()
        where T : Component => Scenes.Find<T>()!;
}
