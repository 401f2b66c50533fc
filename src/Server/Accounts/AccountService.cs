/*
 * Creates accounts at sign-in, looks others up by uid, and changes or removes the one in
 * caller.Account. The methods alter entities and call no save on db themselves. Input is checked
 * before anything is assigned, so a refused rename leaves the account as it was.
 */
namespace NimbleBridge.Server;

/// <summary>Making, showing, changing and deleting accounts.</summary>
internal sealed class AccountService(ServerDb db, Caller caller, Profiles profiles, TimeProvider clock)
{
    private const int LongestRealName = 100;

    public AnonymousSignIn SignInAnonymously()
    {
        var token = Secrets.NewToken();
        var account = new Account { CreatedAt = clock.Now(), UpdatedAt = clock.Now() };
        // Only the hash is stored, so the token itself can be handed over just in this answer. The
        // new account enters the database through the sign-in that refers to it.
        var signIn = db.SignIns.Add(new SignIn { TokenHash = Secrets.Hash(token), Account = account }).Entity;
        return new AnonymousSignIn { AuthId = signIn.AuthId, Token = token };
    }

    /// <summary>The account's own view. Its owner is seen, which the account notes once a day, so that it is never taken for idle.</summary>
    public User Current()
    {
        if (clock.Now() - caller.Account.UpdatedAt > (long)TimeSpan.FromDays(1).TotalMilliseconds)
        {
            // Comes before the assignment, so that a throw leaves the timestamp unchanged.
            WriteNeededException.ThrowIfOnlyReading(db);
            caller.Account.UpdatedAt = clock.Now();
        }

        return profiles.Own();
    }

    /// <summary>
    /// An unknown uid is refused as not found.
    /// </summary>
    public User Find(string uid) =>
        profiles.Public(db.Accounts.SingleOrDefault(account => account.Uid == uid) ?? throw Refusal.NotFound("player"));

    public User Rename(NameChange change)
    {
        var name = change.Username ?? "";
        // Both bounds are themselves allowed lengths.
        if (name.Length is < PlayerName.Shortest or > PlayerName.Longest)
        {
            throw Refusal.Malformed($"Name must be {PlayerName.Shortest}-{PlayerName.Longest} characters");
        }

        // The real names are optional, and a null one overwrites the stored value below.
        if (!PlayerName.IsFit(name) || !IsPlain(change.FirstName) || !IsPlain(change.LastName))
        {
            throw Refusal.Malformed("Invalid name! Please try another one");
        }

        (caller.Account.Username, caller.Account.FirstName, caller.Account.LastName) = (name, change.FirstName, change.LastName);
        caller.Account.UpdatedAt = clock.Now();
        return profiles.Own();
    }

    public UserProperties Dress(UserProperties chosen)
    {
        caller.Account.Cosmetics = Cosmetics.From(chosen);
        // Answers from the account, so the caller sees what was kept rather than what was sent.
        return Profiles.Brief(caller.Account).Properties!;
    }

    /// <summary>Its sign-ins, progress, results and entries go with the account.</summary>
    public BaseResponse Delete()
    {
        db.Accounts.Remove(caller.Account);
        return new BaseResponse();
    }

    /// <summary>
    /// Null passes; otherwise both tests must hold, and exactly 100 characters still fits.
    /// </summary>
    private static bool IsPlain(string? name) => name is null || name.Length <= LongestRealName && PlayerName.IsPlain(name);
}
