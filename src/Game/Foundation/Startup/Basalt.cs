namespace NimbleBridge.Foundation;

/// <summary>The root of the app: runs the start-up sequence, and owns the services through which the game reaches the server.</summary>
public sealed class Basalt : Singleton<Basalt>
{
    private const float UserFetchingTimeout = 6;

    private readonly VersionCheck _versionCheck;
    private bool _firstOnGotUser = true;
    private IDisposable? _fallbackTimer;

    public Basalt(IFacebookSdk facebook, IAppleSignIn apple)
    {
        FacebookService = new FacebookService(facebook);
        AppleService = new AppleService(apple);
        _versionCheck = new VersionCheck(this);
    }

    public SessionService SessionService { get; } = new();

    public GameService GameService { get; } = new();

    public ResultService ResultService { get; } = new();

    public TournamentService TournamentService { get; } = new();

    public FacebookService FacebookService { get; }

    public AppleService AppleService { get; }

    public ImageDownloader ProfilePictureDownloader { get; } = new(isMine: true);

    /// <summary>The server has allowed this version to play, at some time in this run.</summary>
    public bool IsPlayableVersion => _versionCheck.IsPlayableVersion;

    /// <summary>The server has sent the user, at some time in this run.</summary>
    public bool IsOnlineUser { get; private set; }

    public User? User => SessionService.User;

    /// <summary>Starts a check, or joins the one that is running; <paramref name="onFinish"/> follows, whatever the verdict.</summary>
    public void CheckAppVersion(Action? onFinish)
    {
        if (!_versionCheck.IsRunning)
        {
            this.Run(_versionCheck.Check(onFinish));
        }
        else if (onFinish is not null)
        {
            this.After(Wait.While(() => _versionCheck.IsRunning), onFinish);
        }
    }

    /// <summary>Fetches the user, falling back once to the offline user. An answer that comes after the fallback still counts.</summary>
    public void GetUser(Action? onSuccessfullyGetUser = null, Action? onFail = null, Action? onTryAgain = null)
    {
        var isSettled = false;
        _fallbackTimer?.Dispose();
        _fallbackTimer = this.After(UserFetchingTimeout, FallBack);
        Connection.Check(() => SessionService.GetExistingUser(GoOnline, FallBack), Unreachable, onTryAgain);

        void GoOnline(UserResponse answer)
        {
            IsOnlineUser = true;
            onSuccessfullyGetUser?.Invoke();
            isSettled = true;
            OnGotUser(answer);
        }

        void Unreachable()
        {
            FallBack();
            Log.Error("You are not connected to internet!");
        }

        void FallBack()
        {
            if (!isSettled)
            {
                isSettled = true;
                SessionService.GetOfflineUser(OnGotUser);
                onFail?.Invoke();
            }
        }
    }

    /// <summary>The next deal from the server. When that fails and no failure handler is given, one is dealt on the device.</summary>
    public void GetHand(Action<Hand> handler, Action? requestFailureHandler = null) => GameService.GetGame(
        reply => handler(BridgeTools.GenerateHandFromGame(reply.Game)), requestFailureHandler ?? (() => DealOnDevice(handler)));

    /// <summary>A fresh deal in place of the given one: from the server, or dealt on the device when that fails.</summary>
    public void GetNewHand(string gameUid, Action<Hand> handler) =>
        GameService.ResetGame(gameUid, reply => handler(BridgeTools.GenerateHandFromGame(reply.Game)), () => DealOnDevice(handler));

    public void GetPlayedDealsResults(Action<PageableResponse<PlayedDealResult>> handler, Action? requestFailureHandler) =>
        ResultService.GetPlayedDealResults(handler, requestFailureHandler);

    public void GetSpecificPlayedDealsResults(string gameUid, Action<PageableResponse<PlayedDealResult>> handler,
        Action? requestFailureHandler) =>
        ResultService.GetSpecificPlayedDealResults(gameUid, handler, requestFailureHandler);

    public void GetGameReplay(string userUid, string gameUid, Action<GameReplayResponse> handler, Action? requestFailureHandler) =>
        ResultService.GetGameForReplay(userUid, gameUid, handler, requestFailureHandler);

    /// <summary>Runs exactly one action. A failure means that the server could not be asked, a refusal that it said no.</summary>
    public void ChangeUsername(string username, Action? onComplete, Action? onFailure, Action? onRefused) => Connection.Check(isReachable =>
    {
        if (!isReachable || PlayerRepository.Instance.CurrentPlayer.User?.Uid is null or "" or SessionService.OfflineUserUid)
        {
            onFailure?.Invoke();
            return;
        }

        var half = username.Length / 2;
        half += half > 0 && char.IsLowSurrogate(username[half]) ? 1 : 0;
        SessionService.ChangeUserName(username, username[..half], username[half..], _ => onComplete?.Invoke(), onRefused);
    });

    public void QuitGame() => World.Quit();

    public void OpenGameInStore() => Sharing.OpenUrl(GameApp.Options.StoreUrl);

    protected override void Start()
    {
        World.PauseChanged += FacebookService.OnPause;
        FacebookService.Init();
        this.Run(StartUp());
    }

    private static void DealOnDevice(Action<Hand> handler) => handler(BridgeManager.Instance.GeneratePracticeHand());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => PopupManager.InstanceOrNull is { IsStarted: true } && CloudInit.IsInitialized);
        yield return Wait.For(_versionCheck.Check(null));
        GetUser(() =>
        {
            TournamentsController.Instance.Initialize();
            SyncManager.Instance.SetUserGameProgress();
            PendingRename.Send();
            UnsentResultSender.Send();
        });
    }

    private void OnGotUser(UserResponse? answer)
    {
        if (_firstOnGotUser)
        {
            _firstOnGotUser = false;
            FTUEManager.Instance.OnGotUser();
            DamagedFiles.StartUpSettled();
        }

        AnalyticsManager.Instance.SetUserVisibleId(User!.VisibleId ?? "");
        AnalyticsManager.Instance.SetUserId(User.Uid);
    }
}
