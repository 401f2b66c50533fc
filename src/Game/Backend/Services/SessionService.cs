namespace NimbleBridge.Backend;

/// <summary>The server's calls about the player's account, and what their answers change on the device.</summary>
public sealed class SessionService : BaseService
{
    public const string OfflineUserUid = "offline-user-uid";

    /// <summary>The player's name, portrait, links or progress were replaced: whatever shows them should draw itself again.</summary>
    public static readonly GlobalSignal OnProfileChanged = new();

    private const string Current = "/users/current";

    private readonly Dictionary<SocialProvider, SocialToken> _checkedTokens = [];

    public SessionService() => AnonymousAuth.Instance.NewAccount += done => GetExistingUser(_ => done(), done);

    /// <summary>The account that the game runs under; null until start-up knows it.</summary>
    public User? User { get; private set; }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static ImageDownloader Photo => Basalt.Instance.ProfilePictureDownloader;

    public void GetAppVersion(Action<AppVersion> handler, Action? onFailure) =>
        Call<AppVersionResponse>(HttpMethod.Get, "/client_version", AppVersionResponse.Key, reply => handler(reply.Version), onFailure);

    public void GetExistingUser(Action<UserResponse>? handler, Action? onFailure) => CallForUser(HttpMethod.Get, Current, null, reply =>
    {
        var isAnotherAccount = CheckForUserChanges(reply.User);
        Store(reply.User);
        if (isAnotherAccount)
        {
            SyncManager.Instance.TrackBackendUserGameProgress(reply.User.UserGameProgress);
        }

        AccountCarryOver.Continue();
        GameManager.Instance.PortraitsAndBorders.CheckForFacebookPhoto();
        Photo.DownloadImage(reply.User.PhotoUrl, null);
        OnProfileChanged.Raise();
        handler?.Invoke(reply);
        SetCrashReportUserId();
    }, onFailure);

    /// <summary>Runs under the account last known on this device, or under a placeholder if there never was one.</summary>
    public void GetOfflineUser(Action<UserResponse?>? handler)
    {
        User = Player.User ??= new User { Uid = OfflineUserUid, VisibleId = OfflineUserUid };
        Photo.SetLocalImage();
        handler?.Invoke(null);
    }

    public void GetUserById(string id, Action<UserResponse>? handler, Action? onFailure) =>
        CallForUser(HttpMethod.Get, $"/users/{UrlUtils.Segment(id)}", null, handler, onFailure);

    public void ChangeUserName(string newName, string firstName, string lastName, Action<UserResponse>? handler,
        Action? requestFailureHandler) =>
        CallForUser(HttpMethod.Put, Current, new NameChange { Username = newName, FirstName = firstName, LastName = lastName }, reply =>
        {
            User = Player.User = reply.User;
            handler?.Invoke(reply);
        }, requestFailureHandler);

    /// <summary>On success the device forgets everything but the settings, and the game quits.</summary>
    public void DeleteAccount(Action<BaseResponse>? handler, Action? requestFailureHandler) =>
        Call<BaseResponse>(HttpMethod.Delete, Current, ReplyReader.DeleteAccountKey, reply =>
        {
            OnAccountDeleted();
            handler?.Invoke(reply);
        }, requestFailureHandler);

    public void SyncUserProperties(Action<BaseResponse>? handler = null, Action? onFailure = null) =>
        Call(HttpMethod.Put, $"{Current}/prefs", "_prefs", handler, onFailure, new UserProperties
        {
            BorderId = Player.SelectedPortraitBorderId,
            PortraitId = Player.SelectedPortraitId,
            CardBackId = Player.SelectedCardBackId,
            CardFaceId = Player.SelectedCardFaceId,
            TableTopId = Player.SelectedTableTopId,
        });

    public void SyncUserGameProgress(UserGameProgress gameProgress, Action<UserGameProgressResponse>? handler, Action? onFailure) =>
        Call(HttpMethod.Put, $"{Current}/game_progress", UserGameProgressResponse.Key, handler, onFailure, gameProgress);

    public void ForceUpdateDone(Action<BaseResponse>? handler = null, Action? onFailure = null) =>
        Call(HttpMethod.Post, $"{Current}/game_progress/check", "", handler, onFailure);

    /// <summary>Asks which account is linked to an identity. The token is kept for the link or load that follows.</summary>
    public void CheckStatus(SocialProvider provider, string accessToken, Action<UserResponse>? handler, Action? onFailure)
    {
        _checkedTokens[provider] = provider == SocialProvider.Facebook ? new() { Facebook = accessToken } : new() { Apple = accessToken };
        CallProvider(provider, "_check", _checkedTokens[provider], handler, onFailure);
    }

    /// <summary>Links this account to the identity last checked.</summary>
    public void Connect(SocialProvider provider, Action<UserResponse>? handler, Action? onFailure) =>
        CallProvider(provider, "_connect", _checkedTokens[provider], reply =>
        {
            Store(reply.User);
            handler?.Invoke(reply);
            AnalyticsManager.Instance.LogEvent($"Connect to {provider}");
            PopupManager.Instance.ShowFacebookWelcomePopup(provider);
            SyncManager.Instance.CheckAndSyncGameProgressByLocalData();
            InitFbData();
        }, onFailure);

    /// <summary>Replaces this device's account and progress by those of the identity last checked.</summary>
    public void LoadOldAccountData(SocialProvider provider, Action<UserResponse>? handler, Action? onFailure) =>
        CallProvider(provider, "_load", _checkedTokens[provider], reply =>
        {
            // Another account's progress replaces this one's, and the achievements, kept apart from the files, must not follow.
            if (reply.User.Uid != Player.User?.Uid)
            {
                ForgetUnfinishedBusiness();
                AchievementFlags.Clear();
            }

            Store(reply.User);
            SyncManager.Instance.AdoptAccountProgress(reply.User.UserGameProgress);
            InitFbData();
            handler?.Invoke(reply);
            PopupManager.Instance.ShowFacebookWelcomePopup(provider);
        }, onFailure);

    public void Disconnect(SocialProvider provider, Action<UserResponse>? handler, Action? onFailure) =>
        CallProvider(provider, "_disconnect", null, reply =>
        {
            Store(reply.User);
            DisconnectUserFacebookData();
            handler?.Invoke(reply);
        }, onFailure);

    private static void CallProvider(SocialProvider provider, string verb, SocialToken? token, Action<UserResponse>? handler,
        Action? onFailure) =>
        CallForUser(HttpMethod.Post, $"{Current}/account/{provider.ToString().ToLowerInvariant()}/{verb}", token, handler, onFailure);

    private static void CallForUser(HttpMethod method, string path, object? body, Action<UserResponse>? handler, Action? onFailure) =>
        Call(method, path, UserResponse.Key, handler, onFailure, body);

    private void Store(User user)
    {
        User = Player.User = user;
        if (user.RatingData is { } rating)
        {
            TournamentsController.Instance.RatingData = rating;
        }
    }

    /// <summary>
    /// Progress made before the first connection is adopted. So is progress made under an account that the server no longer answers
    /// for, as after a lost sign-in or a lost database, unless the account it answers for has progress of its own.
    /// </summary>
    /// <returns>Whether the account is another than the one last known, so that its progress must be taken in at once.</returns>
    private static bool CheckForUserChanges(User user)
    {
        if (string.IsNullOrEmpty(user.Uid))
        {
            throw new InvalidDataException("The server answered with a user that has no id.");
        }

        if (Player.User?.Uid is not ({ Length: > 0 } and not OfflineUserUid and var stored) || stored == user.Uid)
        {
            return false;
        }

        ForgetUnfinishedBusiness();
        AccountCarryOver.Begin(Player, user.UserGameProgress);
        return true;
    }

    private void SetCrashReportUserId()
    {
        if (User?.VisibleId is { Length: > 0 } visibleId)
        {
            GameApp.Platform.CrashReports.SetUserId(visibleId);
        }
    }

    private void InitFbData()
    {
        if (User?.PhotoUrl is { Length: > 0 } photoUrl)
        {
            GameManager.Instance.PortraitsAndBorders.CheckForFacebookPhoto();
            Photo.DownloadImage(photoUrl, null);
            SelectPortrait(photoUrl);
        }

        OnProfileChanged.Raise();
    }

    private void DisconnectUserFacebookData()
    {
        SelectPortrait(PortraitsAndBorders.DefaultPortrait);
        GameManager.Instance.PortraitsAndBorders.ClearAndInit();
        Photo.DeleteLocalImage();
        Photo.Clear();
        OnProfileChanged.Raise();
    }

    private void SelectPortrait(string id)
    {
        Player.SelectedPortraitId = id;
        PlayerRepository.Instance.Save();
        SyncUserProperties();
    }

    /// <summary>No other account can finish these deals, and a result that can never be sent would bar its tournaments for good.</summary>
    private static void ForgetUnfinishedBusiness()
    {
        PendingRename.Forget();
        GameApp.Resolve<IInterruptedHandManager>().DeleteCompletedInterruptedHand();
        Player.ClearTournamentInterruptedHands();
        Array.ForEach(Enum.GetValues<TournamentType>(), type => PendingResult.Write(Player, type, null));
        UnsentResultRepository.Instance.Delete();
    }

    private static void OnAccountDeleted()
    {
        ForgetUnfinishedBusiness();
        Photo.DeleteLocalImage();
        Array.ForEach(Repositories.OfProgress, repository => repository.Delete());
        DealResultRepository.Instance.Clear();
        World.Current.Preferences.DeleteAll();
        AnonymousAuth.Instance.Forget();
        Basalt.Instance.QuitGame();
    }
}
