namespace NimbleBridge.Server;

/// <summary>Links accounts to recovery codes, so that a player's progress can follow them to another device.</summary>
internal sealed class LinkService(ServerDb db, Caller caller, Profiles profiles)
{
    public object Check(Provider provider, SocialToken token) =>
        Holder(provider, Hash(provider, token)) is { } holder ? profiles.Linked(holder) : new BaseResponse();

    /// <summary>Takes the link from the account that had it, which is deleted unless another link keeps it.</summary>
    public User Connect(Provider provider, SocialToken token)
    {
        var hash = Hash(provider, token);
        if (Holder(provider, hash) is { } holder && holder.Id != caller.Id)
        {
            holder.SetLink(provider, null);
            if (!holder.IsLinked)
            {
                db.Accounts.Remove(holder);
            }

            db.SaveChanges();
        }

        caller.Account.SetLink(provider, hash);
        return profiles.Own();
    }

    /// <summary>
    /// Moves the caller's token to the linked account. The account it leaves is deleted when nobody can reach it any more.
    /// </summary>
    public User Load(Provider provider, SocialToken token)
    {
        var left = caller.Account;
        caller.SignIn.Account = Holder(provider, Hash(provider, token)) ?? throw Refusal.NotFound("linked account");
        caller.SignIn.IsBehind = false;
        db.SaveChanges();
        if (!left.IsLinked && !db.SignIns.Any(signIn => signIn.AccountId == left.Id))
        {
            db.Accounts.Remove(left);
            db.SaveChanges();
        }

        return profiles.Own();
    }

    public User Disconnect(Provider provider)
    {
        caller.Account.SetLink(provider, null);
        return profiles.Own();
    }

    private Account? Holder(Provider provider, string hash) => provider == Provider.Facebook
        ? db.Accounts.SingleOrDefault(account => account.FacebookHash == hash)
        : db.Accounts.SingleOrDefault(account => account.AppleHash == hash);

    private static string Hash(Provider provider, SocialToken token) => Secrets.Hash(
        RecoveryCode.Normalise(provider == Provider.Facebook ? token.Facebook : token.Apple)
            ?? throw Refusal.Malformed("That is no recovery code"));
}
