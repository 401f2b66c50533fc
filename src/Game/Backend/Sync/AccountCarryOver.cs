namespace NimbleBridge.Backend;

/// <summary>
/// Moves the device's progress to an account that the player did not choose, as after a lost sign-in or a lost database, and says so.
/// </summary>
internal sealed class AccountCarryOver
{
    public const string CarriedMessage = "The server no longer knew this device, so your progress here has been saved to a new account.";

    public const string RelinkMessage = " Tap Save Your Progress in the options to link it to a code again.";

    public const string SetAsideMessage =
        "The server has an account of its own for this device, and its progress now replaces what was here. This device's earlier "
        + "progress has been kept aside in its files.";

    private readonly string _message;
    private readonly Action<UserGameProgress> _addCounts;

    private AccountCarryOver(string message, Action<UserGameProgress> addCounts) => (_message, _addCounts) = (message, addCounts);

    /// <summary>
    /// Before the new account is stored. As at a first connection, the device's progress goes to the account unless the account has
    /// progress of its own; then the device's is put out of the way where it can be found, not overwritten.
    /// </summary>
    public static AccountCarryOver Begin(Player player, UserGameProgress? accountsProgress)
    {
        if (SyncManager.HasProgressOfItsOwn(accountsProgress))
        {
            Array.ForEach(Repositories.OfProgress, repository => repository.SetAside("other-account"));
            return new AccountCarryOver(SetAsideMessage, _ => { });
        }

        player.IsEverSyncedWithBackend = false;

        // The new account has no name yet; the one the player chose goes to it as a rename that waits to be sent.
        if (player.User?.Username is { Length: > 0 } name)
        {
            player.Name = name;
            PendingRename.Remember(name);
        }

        // The server counts finished deals itself, so these go only to an account that has counted none.
        var (justPlay, quick) = (player.JustPlayDealsCompleted, player.QuickTournamentDealsCompleted);
        var (daily, knockouts) = (player.DailyTournamentDealsCompleted, player.KnockoutsDealsCompleted);
        var wasLinked = player.User is { IsFaceBookUser: true } or { IsAppleUser: true };
        return new AccountCarryOver(CarriedMessage + (wasLinked ? RelinkMessage : ""), progress =>
        {
            (progress.FinishedJustPlayGamesCount, progress.FinishedQuickTournamentsCount) = (justPlay, quick);
            (progress.FinishedDailyTournamentsCount, progress.FinishedKnockoutsTournamentsCount) = (daily, knockouts);
        });
    }

    /// <summary>Once the new account is stored: reconciles with it and uploads at once, rather than at the next trigger.</summary>
    public void Complete(User user)
    {
        var sync = SyncManager.Instance;
        sync.TrackBackendUserGameProgress(user.UserGameProgress);
        var progress = sync.LocalGameProgress;
        _addCounts(progress);
        Basalt.Instance.SessionService.SyncUserGameProgress(progress, reply => sync.TrackBackendUserGameProgress(reply.UserGameProgress),
            sync.CheckAndSyncGameProgressByLocalData);
        PendingRename.Send();
        PopupManager.Instance.ShowPopup(new MessagePopup(_message, "OK", null, null), PopupOrder.BehindOfOpenPopup);
    }
}
