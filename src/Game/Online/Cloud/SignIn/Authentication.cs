/*
 * Tracks the signed-in user and builds the providers that the authProviders flags allow.
 * Initialize subscribes to the platform's sign-in events, creates the providers and then runs the
 * state handler once by hand for a remembered user. From then on FirebaseAuthStateChanged is what
 * updates IsAuthenticated and UserByAuth and raises OnUserAuthenticated. Providers call back into
 * this class to report and to log results. End unsubscribes from the platform.
 */
namespace Qelvane.FireBaseService;

/// <summary>
/// Each value is a separate bit, so ways can be combined: EmailPassword and Token together are 1 +
/// 4 = 5.
/// </summary>
[Flags]
public enum AuthProviders
{
    None = 0,
    EmailPassword = 1,
    Anonym = 2,
    Token = 4,
}

public delegate void AuthenticationEvent();

/// <summary>Follows who is signed in to the cloud app, and owns one provider for each enabled way of signing in.</summary>
public sealed class Authentication : FirebaseIntegration
{
    public const string LogPreffix = "<color=#ff00ff><b>[FirebaseService/<color=#ed139a>Authentication</color>]</b></color> ";

    /// <summary>The ways of signing in that are allowed, as flags.</summary>
    public AuthProviders authProviders;

    public event AuthenticationEvent? OnAuthenticationInitialized;
    /// <summary>
    /// Raised when a user with a different id from the last known one appears. Signing out does not
    /// raise it.
    /// </summary>
    public event AuthenticationEvent? OnUserAuthenticated;

    /// <summary>
    /// Null until Initialize runs, and kept after End.
    /// </summary>
    public ISignIn? FirebaseAuth { get; private set; }

    public bool IsAuthenticated { get; private set; }

    /// <summary>The last known user of each app, by the app's name.</summary>
    public Dictionary<string, CloudUser?> UserByAuth { get; } = [];

    public Dictionary<AuthProviders, AuthProvider> Providers { get; } = [];

    public override void Initialize()
    {
        FirebaseAuth = Services.SignIn;
        IsAuthenticated = false;
        FirebaseAuth.OnStateChanged += FirebaseAuthStateChanged;
        FirebaseAuth.OnIdTokenChanged += IdTokenChanged;
        // Emptied first, so that a repeated start does not keep providers whose flag has been
        // cleared since.
        Providers.Clear();
        Report(" Trying to create providers.");
        AddProvider(AuthProviders.EmailPassword, new EmailPasswordProvider(this));
        AddProvider(AuthProviders.Anonym, new AnonymProvider(this));
        AddProvider(AuthProviders.Token, new TokenProvider(this));
        Report(" Finished creating providers.");
        // Handlers find the providers ready, but the check for a remembered user comes only after
        // them.
        OnAuthenticationInitialized?.Invoke();

        // A user whom the platform remembers counts as signed in at once.
        FirebaseAuthStateChanged(FirebaseAuth);
        Report(" Initialized integration.");
    }

    public override void End()
    {
        IsAuthenticated = false;
        FirebaseAuth?.OnStateChanged -= FirebaseAuthStateChanged;
        FirebaseAuth?.OnIdTokenChanged -= IdTokenChanged;
    }

    /// <summary>
    /// Returns null after logging an error when the provider was not created, so callers have to
    /// handle null.
    /// </summary>
    public AuthProvider? FindProvider(AuthProviders option) => Found(Providers.GetValueOrDefault(option), option.ToString());

    public T? FindProvider<T>()
        where T : AuthProvider => Found(Providers.Values.OfType<T>().FirstOrDefault(), "T");

    /// <summary>
    /// Only makes the request. IsAuthenticated and UserByAuth change in FirebaseAuthStateChanged,
    /// when the platform announces the new state.
    /// </summary>
    public void SignOut()
    {
        if (FirebaseAuth?.CurrentUser is not { } user)
        {
            Report(" Not signed in, skipping sign out");
            return;
        }

        Report($"Signing out {user.DisplayName}");
        FirebaseAuth.SignOut();
    }

    /// <summary>
    /// The finished callback runs in every case, at once if nobody is signed in, and does not say
    /// whether the update worked.
    /// </summary>
    public void UpdateUserProfileAsync(UserProfile userProfile, Action? finished = null)
    {
        if (FirebaseAuth?.CurrentUser == null)
        {
            QelDebug.LogError($"{LogPreffix} Not signed in, unable to update user profile");
            finished?.Invoke();
            return;
        }

        FirebaseAuth.UpdateProfile(
            userProfile,
            reply =>
            {
                if (FirebaseService.HasTaskCompleted(reply, "User profile") && FirebaseAuth.CurrentUser is { } user)
                    LogUserInfo(user, 1);

                finished?.Invoke();
            }
        );
    }

    /// <summary>
    /// Disabled logs are reported as an error here, because otherwise LogUserInfo would print
    /// nothing and give no reason.
    /// </summary>
    public void LogCurrentUserInfo()
    {
        if (FirebaseAuth?.CurrentUser is not { } user)
            QelDebug.LogError($"{LogPreffix} Not signed in, unable to get user profile");
        else if (!printLogs)
            QelDebug.LogError($"{LogPreffix} Logs are disabled.");
        else
            LogUserInfo(user, 1);
    }

    public void LogUserProperties(UserInfo userInfo, int indentLevel)
    {
        (string Label, string Value)[] pairs =
        [
            ("Display Name", userInfo.DisplayName),
            ("Email", userInfo.Email),
            ("Photo URL", userInfo.PhotoUrl),
            ("Provider ID", userInfo.ProviderId),
            ("User ID", userInfo.UserId),
        ];
        // Properties with an empty value are left out of the list.
        ReportLines(
            "User properties",
            indentLevel,
            [.. pairs.Where(pair => pair.Value != "").Select(pair => $"{pair.Label}: {pair.Value}")]
        );
    }

    public void LogUserInfo(CloudUser user, int indentLevel)
    {
        LogUserProperties(user, indentLevel);
        ReportLines(
            "User info",
            indentLevel,
            [$"Anonymous: {user.IsAnonymous}", $"Email Verified: {user.IsEmailVerified}", $"Phone Number: {user.PhoneNumber}"]
        );
        // Each linked provider gets a numbered heading, with its properties two levels deeper: at
        // level 1 the heading has 2 spaces and the properties have 6.
        foreach (var (i, provider) in user.ProviderData.Index())
        {
            Report($"{Indent(indentLevel)}Provider Data: {i}");
            LogUserProperties(provider, indentLevel + 2);
        }
    }

    internal void LogAuthResult(CloudUser user, SignInResult result, int indentLevel)
    {
        LogUserInfo(user, indentLevel);
        List<string> lines = [$"Created: {user.Created}", $"Last Sign-in: {user.LastSignIn}"];
        if (result.Profile is { } profile)
        {
            lines.AddRange("Additional User Info:", $"User Name: {user.DisplayName}", $"Provider ID: {user.ProviderId}");
            // Printed straight away, so the profile appears in the log ahead of the "Auth result"
            // block whose lines are still being collected.
            DisplayProfile(profile, indentLevel + 1);
        }

        if (result.Credential is { } credential)
            lines.AddRange(
                "Credential:",
                "Is Valid?: True",
                $"Class Type: {credential.GetType()}",
                $"Provider: {EmailCredential.Provider}"
            );

        ReportLines("Auth result", indentLevel, lines);
    }

    internal void Report(string message)
    {
        if (printLogs)
            QelDebug.Log(LogPreffix + message);
    }

    private static string Indent(int level) => new(' ', 2 * level);

    /// <summary>
    /// Joins everything into one message, so a block stays together in the log.
    /// </summary>
    private void ReportLines(string title, int indentLevel, List<string> lines) =>
        Report($"{title}:\n\n" + string.Concat(lines.Select(line => $"{Indent(indentLevel)}{line}\n")));

    /// <summary>
    /// A nested dictionary is shown first as a bare key and then in a block of its own, one level
    /// deeper. At level 1, { name: A, address: { city: B } } prints "name: A" and "address:" with 2
    /// spaces, then "city: B" with 4.
    /// </summary>
    private void DisplayProfile(IReadOnlyDictionary<string, object> profile, int indentLevel)
    {
        ReportLines(
            "Display Profile",
            indentLevel,
            [
                .. profile.Select(entry =>
                    entry.Value is IReadOnlyDictionary<string, object> ? $"{entry.Key}:" : $"{entry.Key}: {entry.Value}"
                ),
            ]
        );
        foreach (var nested in profile.Values.OfType<IReadOnlyDictionary<string, object>>())
            DisplayProfile(nested, indentLevel + 1);
    }

    private void AddProvider(AuthProviders kind, AuthProvider provider)
    {
        if (!authProviders.HasFlag(kind))
            return;

        Report($" Created provider {kind}.");
        Providers[kind] = provider;
    }

    /// <summary>
    /// Tells two failures apart in the log: no provider was created at all, or only the requested
    /// one is missing.
    /// </summary>
    private T? Found<T>(T? provider, string name)
    {
        if (Providers.Count == 0)
            QelDebug.LogError($"{LogPreffix} Auth providers dictionary is empty!");
        else if (provider == null)
            QelDebug.LogError($"{LogPreffix} Could not find auth provider: {name}!");

        return provider;
    }

    /// <summary>
    /// Compares user ids, so repeated announcements of the same user do nothing. From none to "a"
    /// signs in, "a" to "a" is ignored, "a" to none signs out, and "a" to "b" counts as a new
    /// sign-in with no sign-out logged between.
    /// </summary>
    private void FirebaseAuthStateChanged(ISignIn sender)
    {
        var app = FirebaseService.App?.Name ?? "";
        var (previous, current) = (UserByAuth.GetValueOrDefault(app), sender.CurrentUser);
        if (sender != FirebaseAuth || current?.UserId == previous?.UserId)
            return;

        // Both records are updated before the event is raised, so its handlers already see the new
        // state.
        IsAuthenticated = current != null;
        UserByAuth[app] = current;
        if (current == null)
        {
            Report($"Signed out {previous?.UserId}");
            return;
        }

        Report($"AuthStateChanged Signed in {current.UserId}");
        OnUserAuthenticated?.Invoke();
    }

    /// <summary>
    /// Notifications without a current user are dropped, since there is no token to fetch after a
    /// sign-out.
    /// </summary>
    private void IdTokenChanged(ISignIn sender)
    {
        if (sender != FirebaseAuth || sender.CurrentUser == null)
            return;

        sender.FetchIdToken(reply =>
        {
            if (reply.Succeeded)
                Report("Received a new ID token.");
        });
    }
}
