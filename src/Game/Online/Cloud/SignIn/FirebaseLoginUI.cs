/*
 * Connects the buttons of a sign-in panel to the providers of Authentication and to the cloud
 * save. OnCreated attaches the handlers, hides the panel and may bring up FirebaseService, whose
 * finished start-up triggers AutoSignIn. SignInEmail arranges for ReloadMarket to run on success,
 * which loads the new user's save and restarts from the splash scene. The static methods act on
 * whichever user the platform has signed in and work without an instance, except for
 * ToggleLoginScreen, which then does nothing.
 */
namespace Qelvane.FireBaseService;

public delegate void FirebaseUserLoginEvent();

/// <summary>A panel for testers: sign in and out, delete the cloud save, or restart the game on another user's.</summary>
public sealed class FirebaseLoginUI : Singleton<FirebaseLoginUI>
{
    private const string LogPreffix =
        "<color=#ff00ff><b>[FirebaseService/<color=#ed139a>Authentication/</color><color=#8839c4>Login</color>]</b></color> ";

    public bool autoInitFirebaseService = true;
    public bool autoAnonymSignin;
    public bool printLogs;

    /// <summary>The panel.</summary>
    public required SceneObject childUI;

    /// <summary>The page of the anonymous sign-in.</summary>
    public required SceneObject anonymPanel;

    /// <summary>The page of the email sign-in.</summary>
    public required SceneObject emailPanel;

    /// <summary>Signs in anonymously.</summary>
    public required Button signInAnonymButton;

    /// <summary>Creates a user with the email and password.</summary>
    public required Button createUserEmailButton;

    /// <summary>Signs in with the email and password.</summary>
    public required Button signInEmailButton;

    /// <summary>Closes the panel.</summary>
    public required Button closeButton;

    /// <summary>Signs out.</summary>
    public required Button signOutButton;

    /// <summary>The email.</summary>
    public required TextField emailField;

    /// <summary>The password.</summary>
    public required TextField passwordField;

    /// <summary>The cloud save, which is loaded for another user.</summary>
    public required FirestoreDatabaseSaveService firestoreDatabaseImplementation;

    /// <summary>Restarts the game on the loaded save.</summary>
    public required LevelSceneChanger levelSceneChanger;

    /// <summary>Raised when a sign-in is asked for, before it has completed.</summary>
    public static event FirebaseUserLoginEvent? OnUserSignedIn;

    /// <summary>
    /// False when there is no instance as well as when the panel is hidden.
    /// </summary>
    public static bool IsShowingUI => Instance is { childUI.ActiveSelf: true };

    /// <summary>
    /// Null when the settings list no Authentication, which is why callers reach it with a
    /// null-conditional call.
    /// </summary>
    private static Authentication? Authentication =>
        ServiceProvider.GetService<FirebaseService>().GetFirebaseIntegration<Authentication>();

    public static void ToggleLoginScreen() => Instance?.childUI.SetActive(!IsShowingUI);

    public static void DeleteUserSave()
    {
        if (Services.SignIn.CurrentUser is not { } user)
        {
            QelDebug.LogError("Firebase: User not logged in!");
            return;
        }

        // Counts down on success only: 2, 1, 0. If either deletion fails it never reaches 0 and no
        // confirmation appears. It is set before the requests because their replies change it.
        var documentsLeft = 2;
        Services.Documents.Delete(FirestoreDatabase.UserSensitiveCollection, user.UserId, Deleted);
        Services.Documents.Delete(FirestoreDatabase.UserDataCollection, user.UserId, Deleted);

        void Deleted(Reply reply)
        {
            if (!reply.Succeeded)
                QelDebug.LogError($"Firebase: Could not delete user data! {reply.Error}");
            else if (--documentsLeft == 0)
                Confirm("Firebase: Sucessfully deleted user data!");
        }
    }

    public static void SignOut()
    {
        if (Services.SignIn.CurrentUser == null)
        {
            QelDebug.LogError("Firebase: Cannot sign out null user!");
            return;
        }

        Services.SignIn.SignOut();
        Confirm("Firebase: Sucessfully signed out!");
    }

    public void ShowUI() => childUI.SetActive(true);

    public void HideUI() => childUI.SetActive(false);

    public void ShowEmailPanel() => ShowPanel(emailPanel);

    public void ShowAnonymPanel() => ShowPanel(anonymPanel);

    /// <summary>
    /// Null matches neither page, so ShowPanel turns both off.
    /// </summary>
    public void HideAllPanels() => ShowPanel(null);

    public void AutoSignIn()
    {
        // The pattern needs FirebaseAuth to be set and to have no current user, so a remembered
        // user is not replaced by an anonymous one.
        if (autoAnonymSignin && Authentication?.FirebaseAuth is { CurrentUser: null })
            SignInAnonym();
    }

    public void SignInAnonym()
    {
        Report(" Trying to sign in anonymously.");
        Authentication?.FindProvider<AnonymProvider>()?.SignIn();
        // Raised even if no provider was found, so handlers must not take it as proof of a
        // sign-in.
        OnUserSignedIn?.Invoke();
    }

    public void SignInWithToken(string token)
    {
        Report(" Trying to sign in with a token.");
        Authentication?.FindProvider<TokenProvider>()?.SignIn(token);
    }

    public void CreateUserEmail()
    {
        Report($" Trying to create user email: {emailField.Text}.");
        Authentication?.FindProvider<EmailPasswordProvider>()?.CreateUser(emailField.Text, passwordField.Text);
    }

    public void SignInEmail()
    {
        Report($" Trying to sign in email: {emailField.Text}.");
        var provider = Authentication?.FindProvider<EmailPasswordProvider>();
        provider?.SignIn(emailField.Text, passwordField.Text);
        // Removing before adding keeps a single subscription however often the button is pressed;
        // removing a handler that is not attached does nothing.
        provider?.OnSuccessfulSignIn -= ReloadMarket;
        provider?.OnSuccessfulSignIn += ReloadMarket;
        OnUserSignedIn?.Invoke();
    }

    public void ReloadMarket()
    {
        // Detaches itself, so one request to sign in leads to one reload. A later success restarts
        // the game only if SignInEmail attached the handler again.
        Authentication?.FindProvider<EmailPasswordProvider>()?.OnSuccessfulSignIn -= ReloadMarket;
        // The cloud load is requested before the backup routine starts, and the static scenes are
        // unloaded before the splash scene is loaded.
        firestoreDatabaseImplementation.LoadFromFile();
        StartRoutine(ServiceProvider.GetService<SaveService>().BackupLoadRoutine(null));
        levelSceneChanger.UnloadStaticScenes();
        Scenes.Load("SplashScreen");
    }

    protected override bool OnCreated()
    {
        // If the base class declines the instance, no button or event is connected.
        if (!base.OnCreated())
            return false;

        // Subscribed before the service is fetched below, so that a start-up triggered by the
        // fetch cannot finish unheard.
        FirebaseService.OnFirebaseIntegrationsInitialized += AutoSignIn;
        closeButton.OnClick.Add(HideUI);
        signOutButton.OnClick.Add(SignOut);
        signInAnonymButton.OnClick.Add(SignInAnonym);
        createUserEmailButton.OnClick.Add(CreateUserEmail);
        signInEmailButton.OnClick.Add(SignInEmail);
        HideUI();
        if (autoInitFirebaseService)
        {
            Report(" Auto-initializing the Firebase service.");
            // The returned service is not needed; the lookup is made for its effect of bringing
            // the service up.
            ServiceProvider.GetService<FirebaseService>();
        }

        return true;
    }

    /// <summary>
    /// The event is static and would otherwise keep a reference to the destroyed panel and go on
    /// calling it.
    /// </summary>
    protected override void Destroyed() => FirebaseService.OnFirebaseIntegrationsInitialized -= AutoSignIn;

    private static void Confirm(string message)
    {
        // Silent only when an instance exists with printLogs off; without an instance the message
        // is still logged.
        if (Instance is not { printLogs: false })
            QelDebug.Log(message);
    }

    /// <summary>
    /// Shows the given page and hides the other, so at most one is active.
    /// </summary>
    private void ShowPanel(SceneObject? panel)
    {
        anonymPanel.SetActive(panel == anonymPanel);
        emailPanel.SetActive(panel == emailPanel);
    }

    private void Report(string message)
    {
        if (printLogs)
            QelDebug.Log(LogPreffix + message);
    }
}
