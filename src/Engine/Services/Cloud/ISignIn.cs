namespace Qelvane.Engine;

/// <summary>What one sign-in provider knows about a user.</summary>
public record UserInfo(string UserId, string ProviderId)
{
    public string DisplayName { get; init; } = "";

    public string Email { get; init; } = "";

    public string PhotoUrl { get; init; } = "";
}

/// <summary>A signed-in user.</summary>
public sealed record CloudUser(string UserId, string ProviderId) : UserInfo(UserId, ProviderId)
{
    public string PhoneNumber { get; init; } = "";

    public bool IsAnonymous { get; init; }

    public bool IsEmailVerified { get; init; }

    public DateTime Created { get; init; }

    public DateTime LastSignIn { get; init; }

    public IReadOnlyList<UserInfo> ProviderData { get; init; } = [];
}

/// <summary>The part of a user that they may change.</summary>
public sealed record UserProfile(string DisplayName, string PhotoUrl);

/// <summary>An e-mail address and its password. Not a record, so that printing it shows neither.</summary>
public sealed class EmailCredential(string email, string password)
{
    public const string Provider = "password";

    public string Email => email;

    public string Password => password;
}

/// <summary>A finished sign-in.</summary>
public sealed record SignInResult(CloudUser? User, EmailCredential? Credential = null)
{
    /// <summary>What an outside provider tells about the user; values may be nested dictionaries.</summary>
    public IReadOnlyDictionary<string, object>? Profile { get; init; }
}

/// <summary>Signs users in to the cloud platform.</summary>
public interface ISignIn
{
    event Action<ISignIn>? OnStateChanged;

    event Action<ISignIn>? OnIdTokenChanged;

    CloudUser? CurrentUser { get; }

    void SignInAnonymously(Action<Reply<SignInResult>> answered);

    void SignInWithCredential(EmailCredential credential, Action<Reply<SignInResult>> answered);

    void SignInWithToken(string token, Action<Reply<SignInResult>> answered);

    void CreateUser(EmailCredential credential, Action<Reply<SignInResult>> answered);

    /// <summary>Lets the current user sign in with the credential from now on.</summary>
    void Link(EmailCredential credential, Action<Reply<SignInResult>> answered);

    void FetchIdToken(Action<Reply<string>> answered);

    void UpdateProfile(UserProfile profile, Action<Reply> answered);

    void SignOut();
}
