/*
 * Looks up the sign-in by TokenHash on first use and keeps it for later reads, so the hash must be
 * set before then.
 */
namespace NimbleBridge.Server;

/// <summary>Who makes the request.</summary>
internal sealed class Caller(ServerDb db)
{
    private SignIn? _signIn;

    public string TokenHash { get; set; } = "";

    public SignIn SignIn => _signIn ??=
        db.SignIns.Include(signIn => signIn.Account).SingleOrDefault(signIn => signIn.TokenHash == TokenHash)
            ?? throw Refusal.Unauthorised();

    public Account Account => SignIn.Account;

    public int Id => Account.Id;
}
