/*
 * Turns an e-mail address and a password into a credential and signs in with it, or creates a new
 * user from the pair. SignIn checks the parameter count, builds the credential and picks the reply
 * handler by whether someone is signed in already.
 */
namespace Qelvane.FireBaseService;

/// <summary>Signs in with two parameters: an e-mail address and its password.</summary>
public sealed class EmailPasswordProvider(Authentication authentication) : AuthProvider(authentication)
{
    /// <summary>
    /// Rejects none or more than two. A single parameter passes here, but GetCredential then
    /// returns null and SignIn logs the credentials as invalid.
    /// </summary>
    public override bool IsParamsValid(params string[] authParams) =>
        Accept(
            authParams switch
            {
                [] => " Invalid auth params. There are no parameters.",
                { Length: > 2 } => " Invalid auth params count. Cannot be more than TWO parameter.",
                _ => null,
            }
        );

    public override EmailCredential? GetCredential(params string[] authParams) =>
        IsParamsValid(authParams) && authParams is [var email, var password] ? new EmailCredential(email, password) : null;

    public override void SignIn(params string[] authParams)
    {
        // Must come before the next step, which reads the first parameter and would throw on an
        // empty array.
        if (!IsParamsValid(authParams))
            return;

        Authentication.Report($" Attempting to sign in as {authParams[0]}...");
        if (GetCredential(authParams) is { } credential)
            Auth.SignInWithCredential(credential, Auth.CurrentUser != null ? HandleSignInLink : HandleSignInWithAuthResult);
        else
            QelDebug.LogError($"{Authentication.LogPreffix} Credentials invalid at sign in!");
    }

    /// <summary>
    /// Logs the new user itself and does not raise OnSuccessfulSignIn.
    /// </summary>
    public void CreateUser(string email, string password)
    {
        Authentication.Report($" Attempting to create user with email: {email}...");
        Auth.CreateUser(
            new EmailCredential(email, password),
            task =>
            {
                if (Authentication.FirebaseService.HasTaskCompleted(task, "User Creation") && task.Value?.User is { } user)
                    Authentication.LogUserInfo(user, 1);
            }
        );
    }
}
