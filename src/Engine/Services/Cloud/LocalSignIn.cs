/*
 * Signs users in anonymously or by e-mail address and password, against a register that is loaded
 * once and then shared by all calls. Requests run through the link; those that succeed in signing
 * somebody in end in Enter, which marks the account as current, saves the register and posts the
 * announcement. Creating a user and linking a credential share the checks in Objection and the
 * password storage in Attach.
 */
using System.Security.Cryptography;

namespace Qelvane.Engine;

/// <summary>Keeps users in one file of the data folder. Passwords are stored only as hashes.</summary>
public sealed class LocalSignIn : ISignIn
{
    private const string UsersFile = "users.json";
    /// <summary>
    /// Not stored with the hashes, so changing it makes every saved password fail.
    /// </summary>
    private const int HashRounds = 210_000;

    private Register? register;

    public event Action<ISignIn>? OnStateChanged;

    public event Action<ISignIn>? OnIdTokenChanged;

    public ServiceLink Link { get; } = new();

    public CloudUser? CurrentUser
    {
        get
        {
            try
            {
                return Current?.User;
            }
            catch (Exception error) when (ServiceFiles.IsStorageFailure(error))
            {
                // Nobody is signed in; the next request reports the damage.
                return null;
            }
        }
    }

    /// <summary>
    /// A read that throws leaves the field null, so the next use tries the file again.
    /// </summary>
    private Register Users => register ??= ServiceFiles.Read<Register>(UsersFile) ?? new Register();

    private Account? Current => Users.Accounts.Find(account => account.User.UserId == Users.CurrentUserId);

    /// <summary>
    /// An anonymous user who is already current is entered again, so repeated calls don't pile up
    /// accounts.
    /// </summary>
    public void SignInAnonymously(Action<Reply<SignInResult>> answered) =>
        Link.Request(() => Enter(Current is { User.IsAnonymous: true } known ? known : NewAccount("anonymous"), null), answered);

    public void SignInWithCredential(EmailCredential credential, Action<Reply<SignInResult>> answered) =>
        Link.Request(
            () =>
                WithEmail(credential.Email) is { } account && account.Accepts(credential.Password)
                    ? Enter(account, credential)
                    : Refuse("InvalidCredential", "The e-mail address or the password is wrong."),
            answered
        );

    /// <summary>Custom tokens come from a game's own server, and none runs here.</summary>
    public void SignInWithToken(string token, Action<Reply<SignInResult>> answered) =>
        Link.Request(() => Refuse("InvalidCustomToken", "The token was not issued here."), answered);

    /// <summary>
    /// The account is made only when there is no objection, so a refused request adds nothing to
    /// the register.
    /// </summary>
    public void CreateUser(EmailCredential credential, Action<Reply<SignInResult>> answered) =>
        Link.Request(() => Objection(credential, null) ?? Attach(NewAccount(EmailCredential.Provider), credential), answered);

    void ISignIn.Link(EmailCredential credential, Action<Reply<SignInResult>> answered) =>
        Link.Request(
            () => Current is { } account ? Objection(credential, account) ?? Attach(account, credential) : NobodySignedIn(),
            answered
        );

    public void FetchIdToken(Action<Reply<string>> answered) => Link.Request(() => Reply.With(ServiceFiles.NewId()), answered);

    public void UpdateProfile(UserProfile profile, Action<Reply> answered) => Link.Request(() => Rename(profile), answered);

    public void SignOut()
    {
        // A user found here also means that the register is loaded, so the next line doesn't touch
        // the file.
        if (CurrentUser == null)
            return;

        Users.CurrentUserId = null;
        // Memory already shows nobody signed in; only the saving goes through the link, and no one
        // waits for its answer.
        Link.Send(Store, null);
        App.Post(Announce);
    }

    private static Reply<SignInResult> Refuse(string code, string message) =>
        Reply.Refusal<SignInResult>(new ServiceError(code, message));

    private static Reply<SignInResult> NobodySignedIn() => Refuse("NoSignedInUser", "Nobody is signed in.");

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA512, 32);

    /// <summary>
    /// Anonymous accounts have an empty address, so an empty one must match nobody.
    /// </summary>
    private Account? WithEmail(string email) =>
        email.Length == 0
            ? null
            : Users.Accounts.Find(account => account.User.Email.Equals(email, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Returns null when the credential may be used. The owner is the account about to receive it,
    /// which may already hold the address; a new user has no owner, so any holder counts. For
    /// example, a@b with a password of five characters is refused as weak before the address is
    /// looked up.
    /// </summary>
    private Reply<SignInResult>? Objection(EmailCredential credential, Account? owner)
    {
        if (!credential.Email.Contains('@'))
            return Refuse("InvalidEmail", "That is not an e-mail address.");

        if (credential.Password.Length < 6)
            return Refuse("WeakPassword", "A password has at least six characters.");

        return WithEmail(credential.Email) is { } holder && holder != owner
            ? Refuse("EmailAlreadyInUse", "Another user has that e-mail address.")
            : null;
    }

    /// <summary>
    /// Adds the account in memory only; the Enter that follows saves it.
    /// </summary>
    private Account NewAccount(string provider)
    {
        var user = new CloudUser(ServiceFiles.NewId(), provider) { IsAnonymous = provider == "anonymous", Created = Clock.Now };
        var account = new Account { User = user };
        Users.Accounts.Add(account);
        return account;
    }

    /// <summary>
    /// Keeps the user id, so an anonymous user who links a credential remains the same user. A
    /// fresh salt is drawn each time, and salt and hash must change together.
    /// </summary>
    private Reply<SignInResult> Attach(Account account, EmailCredential credential)
    {
        account.Salt = RandomNumberGenerator.GetBytes(16);
        account.PasswordHash = Hash(credential.Password, account.Salt);
        account.User = account.User with
        {
            Email = credential.Email,
            IsAnonymous = false,
            ProviderData = [new UserInfo(account.User.UserId, EmailCredential.Provider) { Email = credential.Email }],
        };
        return Enter(account, credential);
    }

    private Reply<SignInResult> Rename(UserProfile profile)
    {
        if (Current is not { } account)
            return NobodySignedIn();

        account.User = account.User with { DisplayName = profile.DisplayName, PhotoUrl = profile.PhotoUrl };
        Store();
        return Reply.With(new SignInResult(account.User));
    }

    /// <summary>
    /// The user is updated before saving and answering, so that the file and the result both carry
    /// the new sign-in time.
    /// </summary>
    private Reply<SignInResult> Enter(Account account, EmailCredential? credential)
    {
        account.User = account.User with { LastSignIn = Clock.Now };
        Users.CurrentUserId = account.User.UserId;
        Store();
        // Posted rather than called, so listeners don't run in the middle of the request.
        App.Post(Announce);
        return Reply.With(new SignInResult(account.User, credential));
    }

    private void Store() => ServiceFiles.Write(UsersFile, Users);

    private void Announce()
    {
        OnStateChanged?.Invoke(this);
        OnIdTokenChanged?.Invoke(this);
    }

    private sealed class Register
    {
        public string? CurrentUserId { get; set; }

        public List<Account> Accounts { get; init; } = [];
    }

    private sealed class Account
    {
        /// <summary>
        /// Replaced as a whole on each change, so a user handed out earlier keeps its old values.
        /// </summary>
        public required CloudUser User { get; set; }

        public byte[] Salt { get; set; } = [];

        public byte[] PasswordHash { get; set; } = [];

        /// <summary>
        /// Hashes the attempt with the stored salt. An account without a password has an empty
        /// hash, which never equals the 32 bytes computed here.
        /// </summary>
        public bool Accepts(string password) => CryptographicOperations.FixedTimeEquals(Hash(password, Salt), PasswordHash);
    }
}
