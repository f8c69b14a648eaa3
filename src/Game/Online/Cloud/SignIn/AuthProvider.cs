/*
 * Holds what the ways of signing in have in common. A derived SignIn starts a request and passes
 * HandleSignInWithAuthResult or HandleSignInLink as the callback. Both first go through
 * SignedInUser, which rejects a failed reply or an unusable user and otherwise raises
 * OnSuccessfulSignIn.
 */
namespace Qelvane.FireBaseService;

/// <summary>One way of signing in. Passwords and tokens never reach the log.</summary>
public abstract class AuthProvider(Authentication authentication)
{
    /// <summary>
    /// Raised before the result is logged and before any linking begins, so handlers must not count
    /// on a linked account.
    /// </summary>
    public event Action? OnSuccessfulSignIn;

    public Authentication Authentication => authentication;

    public virtual string LogPreffixName => GetType().Name;

    /// <summary>
    /// Can be used only after Authentication.Initialize, which sets FirebaseAuth before it creates
    /// the providers.
    /// </summary>
    protected ISignIn Auth => authentication.FirebaseAuth!;

    public abstract void SignIn(params string[] authParams);

    public abstract bool IsParamsValid(params string[] authParams);

    public virtual EmailCredential? GetCredential(params string[] authParams) => null;

    public virtual void SignOut() => authentication.SignOut();

    protected void HandleSignInWithAuthResult(Reply<SignInResult> task)
    {
        if (SignedInUser(task) is not { } user)
            return;

        authentication.Report($"{user.DisplayName} successfuly signed in");
        authentication.LogAuthResult(user, task.Value!, 1);
    }

    protected void HandleSignInLink(Reply<SignInResult> task)
    {
        if (SignedInUser(task) is not { } user)
            return;

        authentication.Report($"{user.DisplayName} successfuly signed in {user.UserId}");
        // Without a credential in the result there is nothing to link, and the sign-in stands as
        // it is.
        if (task.Value?.Credential is not { } credential)
            return;

        Auth.Link(
            credential,
            link =>
            {
                if (link.Succeeded)
                    authentication.Report($"{user.DisplayName} successfuly linked account");
            }
        );
    }

    /// <summary>Logs what is wrong with the parameters, if anything is, and answers whether nothing is.</summary>
    protected bool Accept(string? objection)
    {
        if (objection != null && authentication.printLogs)
            QelDebug.LogError(Authentication.LogPreffix + objection);

        return objection == null;
    }

    private CloudUser? SignedInUser(Reply<SignInResult> task)
    {
        if (!authentication.FirebaseService.HasTaskCompleted(task, "Sign-in"))
            return null;

        // Rejects a missing user and one whose id is empty, even though the request itself
        // succeeded.
        if (task.Value?.User is not { UserId.Length: > 0 } user)
        {
            QelDebug.LogError($"{Authentication.LogPreffix}Signed in but User is either null or invalid");
            return null;
        }

        OnSuccessfulSignIn?.Invoke();
        return user;
    }
}
