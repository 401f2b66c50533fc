namespace NimbleBridge.Backend;

/// <summary>
/// Moves the device's progress to an account that the player did not choose, as after a lost sign-in or a lost database, and says so.
/// The device keeps its progress, counts included, until the new account has acknowledged it; a start that finds the move unfinished
/// finishes it.
/// </summary>
internal static class AccountCarryOver
{
    public const string CarriedMessage = "The server no longer knew this device, so your progress here has been saved to a new account.";

    public const string RelinkMessage = " Tap Save Your Progress in the options to link it to a code again.";

    public const string SetAsideMessage =
        "The server has an account of its own for this device, and its progress now replaces what was here. This device's earlier "
        + "progress has been kept aside in its files.";

    private const string SetAsideReason = "other-account";

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <summary>
    /// Before the new account is stored. As at a first connection, the device's progress goes to the account unless the account has
    /// progress of its own; then the device's is put out of the way where it can be found, not overwritten.
    /// </summary>
    public static void Begin(Player player, UserGameProgress? accountsProgress)
    {
        if (SyncManager.HasProgressOfItsOwn(accountsProgress))
        {
            Array.ForEach(Repositories.OfProgress, repository => repository.SetAside(SetAsideReason));
            AchievementFlags.SetAside(SetAsideReason);
            PopupManager.Instance.ShowPopup(new MessagePopup(SetAsideMessage, "OK", null, null), PopupOrder.BehindOfOpenPopup);
            return;
        }

        player.IsEverSyncedWithBackend = false;

        // The new account has no name yet; the one the player chose goes to it as a rename that waits to be sent.
        if (player.User?.Username is { Length: > 0 } name)
        {
            player.Name = name;
            PendingRename.Remember(name);
        }

        var wasLinked = player.User is { IsFaceBookUser: true } or { IsAppleUser: true };
        player.CarryOverMessage = HasSomethingToCarry(player) || wasLinked ? CarriedMessage + (wasLinked ? RelinkMessage : "") : null;
    }

    /// <summary>Once the account is stored: uploads at once, rather than at the next trigger, if a move is unfinished.</summary>
    public static void Continue()
    {
        if (Player.CarryOverMessage is not null)
        {
            Basalt.Instance.SessionService.SyncUserGameProgress(SyncManager.Instance.LocalGameProgress, Finish, null);
        }
    }

    /// <summary>The server counts finished deals itself, so an account that has counted none takes these.</summary>
    public static void AddCounts(UserGameProgress progress)
    {
        if (Player.CarryOverMessage is not null)
        {
            (progress.FinishedJustPlayGamesCount, progress.FinishedQuickTournamentsCount) =
                (Player.JustPlayDealsCompleted, Player.QuickTournamentDealsCompleted);
            (progress.FinishedDailyTournamentsCount, progress.FinishedKnockoutsTournamentsCount) =
                (Player.DailyTournamentDealsCompleted, Player.KnockoutsDealsCompleted);
        }
    }

    /// <summary>A device with nothing, whose empty account the server removed as idle, has nothing to carry and nothing to be told.</summary>
    private static bool HasSomethingToCarry(Player player) => ProgressContent.HasAny(LocalProgress.Read())
        || player is { JustPlayDealsCompleted: > 0 } or { QuickTournamentDealsCompleted: > 0 } or { DailyTournamentDealsCompleted: > 0 }
            or { KnockoutsDealsCompleted: > 0 };

    private static void Finish(UserGameProgressResponse reply)
    {
        if (Player.CarryOverMessage is not { } message)
        {
            return;
        }

        Player.CarryOverMessage = null;
        SyncManager.Instance.TrackBackendUserGameProgress(reply.UserGameProgress);
        PendingRename.Send();
        PopupManager.Instance.ShowPopup(new MessagePopup(message, "OK", null, null), PopupOrder.BehindOfOpenPopup);
    }
}
