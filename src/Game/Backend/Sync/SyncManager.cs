using System.Diagnostics.CodeAnalysis;

namespace NimbleBridge.Backend;

/// <summary>Keeps the progress on the device and on the server in step, and decides which side wins.</summary>
public sealed class SyncManager : Singleton<SyncManager>
{
    private readonly LoadingWithSpinner _loadingWithSpinner = new() { Active = false, SortingOrder = Layers.Loading };

    public SyncManager() => Add(_loadingWithSpinner);

    /// <summary>A request of this manager is running. Further ones are dropped, not queued.</summary>
    public bool IsSyncing { get; private set; }

    /// <summary>The device's progress differed from the server's and has not been sent since.</summary>
    public bool HasChangeOnGameProgress { get; private set; }

    /// <summary>The server's copy has been seen in this run. Nothing is sent before.</summary>
    public bool IsGameProgressSyncedFromServer { get; private set; }

    public UserGameProgress LocalGameProgress
    {
        get
        {
            var progress = LocalProgress.Read();
            AccountCarryOver.AddCounts(progress);
            return progress;
        }
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static SessionService Session => Basalt.Instance.SessionService;

    public void ShowLoading() => _loadingWithSpinner.Active = true;

    public void HideLoading() => _loadingWithSpinner.Active = false;

    /// <summary>Takes in the progress that came with the user.</summary>
    public void SetUserGameProgress()
    {
        if (Player.User?.UserGameProgress is { } progress)
        {
            TrackBackendUserGameProgress(progress);
        }
    }

    public void TrackBackendUserGameProgress(UserGameProgress? gameProgress)
    {
        if (gameProgress is { IsForceUpdate: true })
        {
            TakeNewerCopy(gameProgress);
        }
        else
        {
            SetLocalGameProgress(gameProgress);
            if (Player.IsEverSyncedWithBackend)
            {
                CheckAndSyncGameProgressByLocalData();
            }
            else
            {
                ReconcileForTheFirstTime(gameProgress);
            }
        }

        SetBackendSideData(gameProgress);
        Player.IsEverSyncedWithBackend = true;
        PlayerRepository.Instance.Save();
    }

    /// <summary>The device now plays another account: its progress, its counts and its server copy all replace the old ones.</summary>
    public void AdoptAccountProgress(UserGameProgress? progress)
    {
        SetLocalGameProgress(progress);
        SetBackendSideData(progress);
        SyncLocalDataByServerGameProgress(progress ?? new UserGameProgress { Level = 1 });
    }

    public void SyncLocalDataByServerGameProgress(UserGameProgress progress)
    {
        LocalProgress.Replace(progress);
        FTUEFlags.IsUserExperienced = Player.IsExperienced;
        FTUEFlags.PassFTUE();
        SessionService.OnProfileChanged.Raise();
    }

    public bool IsDifferenceBetweenLocalDataAndGameProgresses(UserGameProgress? progress) => IsGameProgressSyncedFromServer
        && (progress is null || ProgressComparison.IsDifferenceBetweenTwoGameProgress(LocalGameProgress, progress));

    public void CheckAndSyncGameProgressByLocalData()
    {
        if (IsDifferenceBetweenLocalDataAndGameProgresses(Player.UserGameProgress))
        {
            HasChangeOnGameProgress = true;
            SyncUserGameProgress();
        }
    }

    public void SyncUserGameProgress() => Sync(() => Session.SyncUserGameProgress(LocalGameProgress, reply =>
    {
        TrackBackendUserGameProgress(reply.UserGameProgress);
        HasChangeOnGameProgress = false;
        EndSync();
    }, EndSync));

    /// <summary>Sends the equipped cosmetics.</summary>
    public void SyncUserPropertiesWithServer() => Sync(() => Session.SyncUserProperties(_ => EndSync(), EndSync));

    /// <summary>A server copy that holds any progress wins over the device's at a first connection.</summary>
    public static bool HasProgressOfItsOwn([NotNullWhen(true)] UserGameProgress? progress) =>
        progress is not null && ProgressContent.HasAny(progress);

    /// <summary>
    /// Another device has added to the account. What this one has that only grows goes up first, so that the server joins the two and
    /// answers with a copy that holds both; that copy then replaces the device's, with this device's own change to its counts and
    /// choices since the copy it had before, and the player hears what came. Until it is taken, the copy that the device had stays its
    /// basis, so that an upload answered with another newer copy still adds only this device's change.
    /// </summary>
    private void TakeNewerCopy(UserGameProgress gameProgress)
    {
        IsGameProgressSyncedFromServer = true;
        var local = LocalGameProgress;
        if (!IsSyncing && ProgressComparison.HasGrowthTheServerLacks(local, gameProgress))
        {
            SyncUserGameProgress();
            return;
        }

        var rebased = ProgressParts.Rebase(gameProgress, Player.UserGameProgress, local);
        SetLocalGameProgress(gameProgress);
        SyncLocalDataByServerGameProgress(rebased);
        gameProgress.IsForceUpdate = false;
        Session.ForceUpdateDone();
        if (ProgressGains.Between(local, LocalGameProgress) is { } gains)
        {
            PopupManager.Instance.ShowPopup(new MessagePopup(gains, "OK", null, null), PopupOrder.BehindOfOpenPopup);
        }
    }

    private void ReconcileForTheFirstTime(UserGameProgress? progress)
    {
        if (HasProgressOfItsOwn(progress))
        {
            SyncLocalDataByServerGameProgress(progress);
        }
        else if (!string.IsNullOrEmpty(Player.User?.Username))
        {
            FTUEFlags.PassFTUE();
        }
    }

    private void SetLocalGameProgress(UserGameProgress? gameProgress)
    {
        IsGameProgressSyncedFromServer = true;
        Player.UserGameProgress = gameProgress;
    }

    /// <summary>The server counts finished deals itself, unless the device's counts are still on their way to a new account.</summary>
    private static void SetBackendSideData(UserGameProgress? progress)
    {
        if (progress is not null && Player.CarryOverMessage is null)
        {
            Player.JustPlayDealsCompleted = progress.FinishedJustPlayGamesCount;
            Player.QuickTournamentDealsCompleted = progress.FinishedQuickTournamentsCount;
            Player.DailyTournamentDealsCompleted = progress.FinishedDailyTournamentsCount;
            Player.KnockoutsDealsCompleted = progress.FinishedKnockoutsTournamentsCount;
        }
    }

    private void Sync(Action send)
    {
        if (!IsSyncing)
        {
            IsSyncing = true;
            ShowLoading();
            Connection.Check(send, EndSync);
        }
    }

    private void EndSync()
    {
        IsSyncing = false;
        HideLoading();
    }
}
