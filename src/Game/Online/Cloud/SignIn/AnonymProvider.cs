/*
 * Passes an anonymous sign-in to the platform and leaves the reply to the inherited handler, which
 * raises the success event and logs the user.
 */
namespace Qelvane.FireBaseService;

/// <summary>Signs in without asking the player for anything.</summary>
public sealed class AnonymProvider(Authentication authentication) : AuthProvider(authentication)
{
    public override bool IsParamsValid(params string[] authParams) => false;

    public override void SignIn(params string[] authParams)
    {
        Authentication.Report("Attempting to sign anonymously...");
        Auth.SignInAnonymously(HandleSignInWithAuthResult);
    }
}
