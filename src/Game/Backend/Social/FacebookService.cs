/*
 * Starts the Facebook SDK and reports app events through it. Init may be called again, as OnPause
 * does on each resume: it activates the app if the SDK is ready and starts the SDK otherwise.
 * Events logged before then wait in a queue that InitCallback empties.
 */
namespace NimbleBridge.Backend;

/// <summary>Facebook login and app events.</summary>
public sealed class FacebookService(IFacebookSdk sdk) : SocialService(SocialProvider.Facebook)
{
    private readonly Queue<Action> _onInited = [];

    public void Init()
    {
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
        }
        else
        {
            // The game's time stands still while the SDK covers the game, and runs at normal speed
            // afterwards.
            sdk.Init(InitCallback, isGameShown => World.Current.Time.Scale = isGameShown ? 1 : 0);
        }
    }

    public void OnPause(bool isPaused)
    {
        if (!isPaused)
        {
            Init();
        }
    }

    public void LogTutorialCompleteEvent() => LogAppEvent("fb_mobile_tutorial_completion", []);

    public void LogHowGoodEvent(SkillLevelEnum levelEnum) => LogAppEvent("How Good", new() { ["Answer"] = levelEnum.ToString() });

    protected override void SignIn(Action<string?> onResult)
    {
        if (sdk.IsInitialized)
        {
            sdk.LogIn(["public_profile", "email"], onResult);
        }
    }

    protected override void SignOut() => sdk.LogOut();

    private void InitCallback()
    {
        if (!sdk.IsInitialized)
        {
            Log.Error("Failed to Initialize the Facebook SDK");
            // The queue is left as it is, so a later Init that succeeds still sends the waiting
            // events.
            return;
        }

        sdk.ActivateApp();
        // Sends the events in the order they were logged.
        while (_onInited.TryDequeue(out var waiting))
        {
            waiting();
        }
    }

    private void LogAppEvent(string name, Dictionary<string, string> parameters)
    {
        if (sdk.IsInitialized)
        {
            sdk.LogAppEvent(name, parameters);
        }
        else
        {
            _onInited.Enqueue(() => sdk.LogAppEvent(name, parameters));
        }
    }
}
