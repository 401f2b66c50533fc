using NimbleBridge.Backend;
using NimbleBridge.Foundation;
using NimbleBridge.Menus;

namespace NimbleBridge.Driver;

/// <summary>The whole game, headless, with the real server. Each feature adds its own moves as extension methods.</summary>
public sealed class GameDriver : StageDriver, IDisposable
{
    private const int KeptComplaints = 12;

    private readonly Device _device;

    /// <summary>Launches the game; its first frame is yet to come.</summary>
    public GameDriver(GameSetup? setup = null) : this(setup ??= new(), new Device(setup))
    {
    }

    private GameDriver(GameSetup setup, Device device) : base(device.Launch(setup.Width, setup.Height, setup.AppLink))
    {
        _device = device;
        SeedProfile(setup);
    }

    public RecordingPlatform Platform => _device.Platform;

    public DrivenServer Server => _device.Server;

    /// <summary>What stands between the game and its server, when the setup asks for it.</summary>
    public ServerFront Front => _device.Front ?? throw new InvalidOperationException("The game was set up without a front to its server.");

    /// <summary>The date and time of both the game and the server.</summary>
    public VirtualClock Clock => Host.Clock;

    public DrivenDisk Files => _device.Files;

    public string Scene => World.Scenes.ActiveName;

    public bool HasQuit => World.QuitRequested;

    public Player Player => InGame(() => PlayerRepository.Instance.CurrentPlayer);

    public PopupManager Popups => InGame(() => PopupManager.Instance);

    /// <summary>Launches the game and waits for its first screen.</summary>
    public static GameDriver Start(GameSetup? setup = null)
    {
        var game = new GameDriver(setup);
        game.WaitForFirstScreen();
        return game;
    }

    /// <summary>Launches the game of a player who is past the onboarding, and waits for the main menu.</summary>
    public static GameDriver AtMainMenu(GameSetup? setup = null) => Start((setup ?? new()) with { Onboarded = true });

    /// <summary>Quits, and launches a new game on the same files. Nothing else survives.</summary>
    /// <param name="whileClosed">What happens in between: the clock moves on, the server comes up, a file is damaged.</param>
    public void Restart(Action? whileClosed = null, string? appLink = null)
    {
        var screen = World.Screen;
        Host.Dispose();
        whileClosed?.Invoke();
        Host = _device.Launch(screen.PixelWidth, screen.PixelHeight, appLink);
        WaitForFirstScreen();
    }

    /// <summary>Waits until the splash is over and the game offers the player something, or has quit.</summary>
    public void WaitForFirstScreen() => Until(() => HasQuit || (IsPastSplash() && IsPastLoading()), "the first screen");

    public void UntilScene(string name, float seconds = Patience) => Until(() => Scene == name, $"the scene {name}", seconds);

    /// <summary>Minimises the window for a while, and brings it back.</summary>
    public void Pause(TimeSpan away)
    {
        World.SetPaused(true);
        Clock.Advance(away);
        World.SetPaused(false);
        Host.Step();
    }

    public void Dispose()
    {
        using (_device)
        {
            Host.Dispose();
        }
    }

    /// <summary>The game's last complaints, which often say why the screen is not the one awaited.</summary>
    protected override IEnumerable<string> Remarks =>
        Platform.Log.Where(line => line.Severity >= LogSeverity.Warning).TakeLast(KeptComplaints).Select(line => $"Logged: {line.Message}");

    private bool IsPastSplash() => CloudInit.IsInitialized && !All<SplashScreen>().Any() && !All<BlackScreenPopup>().Any();

    private bool IsPastLoading() => World.Input.NodeAt(World.Screen.Rect.Center) is not LoadingScreen;

    private T InGame<T>(Func<T> read)
    {
        World.Enter();
        return read();
    }

    private void SeedProfile(GameSetup setup)
    {
        if (setup.Onboarded)
        {
            FTUEFlags.PassFTUE();
        }

        if (setup.Player is { } change)
        {
            change(Player);
            PlayerRepository.Instance.Save();
        }

        setup.Profile?.Invoke(World);
    }
}
