namespace NimbleBridge.Server;

/// <summary>
/// Removes the accounts that never earned anything and have not been seen for <see cref="IdleDays"/> days, so that a server's storage
/// does not grow with every game that was opened once. A device that comes back signs in afresh, and has nothing to carry over.
/// </summary>
internal sealed class IdleAccounts(ServerDb db, TimeProvider clock)
{
    public const int IdleDays = 90;

    public int RemoveEmpty()
    {
        var seenBefore = clock.Now() - (long)TimeSpan.FromDays(IdleDays).TotalMilliseconds;
        var idle = db.Accounts.Where(account => account.Skill == null && account.UpdatedAt < seenBefore && account.Username == ""
                && account.FacebookHash == null && account.AppleHash == null && account.Career.DealsDealt == 0
                && account.Career.JustPlayDeals == 0 && account.Career.QuickDeals == 0 && account.Career.DailyDeals == 0
                && account.Career.KnockoutDeals == 0
                && !db.Plays.Any(play => play.AccountId == account.Id) && !db.Entries.Any(entry => entry.AccountId == account.Id))
            .Select(account => account.Id).ToList();
        var earned = db.Progress.Where(progress => idle.Contains(progress.AccountId)).AsEnumerable()
            .Where(progress => ProgressContent.HasAny(JsonConvert.DeserializeObject<UserGameProgress>(progress.Json)!))
            .Select(progress => progress.AccountId).ToHashSet();
        var empty = idle.Where(id => !earned.Contains(id)).ToList();
        return db.Accounts.Where(account => empty.Contains(account.Id)).ExecuteDelete();
    }
}
