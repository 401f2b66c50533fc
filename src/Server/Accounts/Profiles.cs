namespace NimbleBridge.Server;

/// <summary>Accounts as the game is shown them: all of it for their owner, less for everybody else.</summary>
internal sealed class Profiles(ServerDb db, Caller caller, Ranking ranking)
{
    public Dictionary<int, Account> Load(IEnumerable<int> ids)
    {
        var wanted = ids.Distinct().ToList();
        return db.Accounts.Where(account => EF.Parameter(wanted).Contains(account.Id)).ToDictionary(account => account.Id);
    }

    public User Own()
    {
        var account = caller.Account;
        var user = Brief(account);
        user.Username = account.Username;
        user.FirstName = account.FirstName;
        user.LastName = account.LastName;
        user.AuthId = caller.SignIn.AuthId;
        user.UserGameProgress = Progress(account);
        user.UserGameProgress.IsForceUpdate = caller.SignIn.IsBehind;
        user.RatingData = ranking.Describe(account);

        // The game congratulates only a player whose stars fill the bar, so a promoted player's bar stays full until they are told.
        if (account.Rating is { IsReset: true, Stars: 0 } rating && rating.Tier > rating.OldTier)
        {
            user.RatingData.StarsCount = user.RatingData.StarsToAdvance;
        }

        return AddLinks(user, account);
    }

    /// <summary>What a profile shows to others.</summary>
    public User Public(Account account)
    {
        var progress = Progress(account);
        var user = Brief(account);
        user.RatingData = ranking.Describe(account);
        user.UserGameProgress = new UserGameProgress
        {
            Level = progress.Level,
            FinishedLessonCount = progress.FinishedLessonCount,
            CompletedAchievements = progress.CompletedAchievements,
            CollectedCardBacks = progress.CollectedCardBacks,
            CollectedCardFaces = progress.CollectedCardFaces,
            AcquiredBorders = progress.AcquiredBorders,
            AcquiredTableTops = progress.AcquiredTableTops,
        };
        account.Career.CopyTo(user.UserGameProgress);
        return user;
    }

    /// <summary>What the holder of an account's recovery code is shown before loading it.</summary>
    public User Linked(Account account) => AddLinks(Public(account), account);

    /// <summary>What a row in a list shows.</summary>
    public static User Brief(Account account) => new()
    {
        Uid = account.Uid,
        Username = account.ShownName,
        VisibleId = account.VisibleId,
        PhotoUrl = "",
        StartDate = account.CreatedAt,
        Country = Countries.Find(account.CountryCode),
        Properties = account.Cosmetics.ToProperties(account.Rating.PortraitSteps >= PortraitStar.Steps),
    };

    public UserGameProgress Progress(Account account)
    {
        var progress = db.Progress.Find(account.Id) is { } stored ? JsonConvert.DeserializeObject<UserGameProgress>(stored.Json)!
            : account.IsComputer ? ComputerPlayers.Progress(account)
            : new UserGameProgress { Level = 1, FinishedTutorials = [] };
        progress.Uid = progress.UserId = account.Uid;
        progress.IsForceUpdate = false;
        account.Career.CopyTo(progress);
        return progress;
    }

    private static User AddLinks(User user, Account account)
    {
        user.IsFaceBookUser = account.FacebookHash is not null;
        user.IsAppleUser = account.AppleHash is not null;
        user.IsAnonymousUser = !account.IsLinked;
        user.UpdatedDate = account.UpdatedAt;
        return user;
    }
}
