/*
 * Checks that exactly one non-empty string was given and passes it on as a custom token, with
 * HandleSignInWithAuthResult receiving the outcome.
 */
namespace Qelvane.FireBaseService;

/// <summary>Signs in with one parameter: a custom token.</summary>
public sealed class TokenProvider(Authentication authentication) : AuthProvider(authentication)
{
    public override bool IsParamsValid(params string[] authParams) =>
        Accept(
            authParams switch
            {
                [] => " Invalid auth params. There are no parameters.",
                { Length: > 1 } => " Invalid auth params count. Cannot be more than ONE parameter.",
                [""] => " Invalid auth params. Param cannot be empty",
                _ => null,
            }
        );

    public override void SignIn(params string[] authParams)
    {
        // The index below relies on this check, because an empty array would make authParams[0]
        // throw.
        if (!IsParamsValid(authParams))
            return;

        Authentication.Report(" Attempting to sign in with a custom token...");
        Auth.SignInWithToken(authParams[0], HandleSignInWithAuthResult);
    }
}
